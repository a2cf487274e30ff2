using Linchpin.Game.Enemies;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter21;

/// <summary>Pins 1 and 2 together send the hero right; where he lands he turns back. Won once the devil dies.</summary>
public sealed class Level262 : HookLevel
{
    public required EnemyBase redEvil;

    public override void PullOut()
    {
        if (JustOut(1) | JustOut(2))
            RunIfLatched(DIRECTION.Right, 1, 2);
    }

    public override bool CheckWinLevel() => IsUndecided && redEvil.isDead;
}
