using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter33;

/// <summary>
/// Pin 3 sends the tomb robber charging left. Reaching the goal, the hero strikes him down; won there.
/// </summary>
public sealed class Level438 : RobberLevel
{
    public override void PullOut()
    {
        if (JustOut(3))
            treasureThief.AttackLeft(2);
    }
}
