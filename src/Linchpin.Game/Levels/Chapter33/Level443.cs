using Linchpin.Game.Enemies.Shooters;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter33;

/// <summary>
/// Pin 3 sends the hero left, and pin 1 fires the crossbow, once each. Reaching the goal, the hero strikes the tomb
/// robber down; won there.
/// </summary>
public sealed class Level443 : RobberLevel
{
    public required Crossbow crossbow;

    public override void PullOut()
    {
        if (JustOut(3))
            HeroRuns(DIRECTION.Left);
        if (JustOut(1))
            crossbow.Attack();
    }
}
