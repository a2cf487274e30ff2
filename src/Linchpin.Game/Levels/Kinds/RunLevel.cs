using Linchpin.Engine.Timing;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Kinds;

/// <summary>
/// A level in which the hero sets off, once, when its pins are out, a moment later if the row says so.
/// </summary>
public abstract class RunLevel(DIRECTION direction, float speed, float delay = 0) : LevelBase
{
    bool isPlayerRun;

    /// <summary>Whether the pins that keep the hero where he is are out.</summary>
    protected abstract bool IsWayOpen { get; }

    public override void PullOut()
    {
        if (IsWayOpen && Latch(ref isPlayerRun))
            Run(IEPlayerRun());
    }

    Routine IEPlayerRun()
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        HeroRuns(direction, speed);
    }
}
