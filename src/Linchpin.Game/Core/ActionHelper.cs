using Linchpin.Engine.Timing;

namespace Linchpin.Game.Core;

/// <summary>A delayed action as a routine, which unlike a delayed call ends when its object is hidden.</summary>
public static class ActionHelper
{
    public static Routine StartAction(Action? action, float delay, bool isTimescaleIndependent = false)
    {
        yield return isTimescaleIndependent ? Wait.RealSeconds(delay) : Wait.Seconds(delay);
        action?.Invoke();
    }
}
