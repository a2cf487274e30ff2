using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter08;

/// <summary>The gladiator charges once he is down in the ring and the gate is open, and has to be killed.</summary>
public sealed class Level72 : LevelBase
{
    public required Enemy6 enemy6;
    public bool isKey2Done, isKey4Done;

    public override void PullOut()
    {
        if (AreOut(2, 4) && Latch(ref isKey2Done) && Latch(ref isKey4Done))
            enemy6.AttackLeft(2);
    }

    public override bool CheckWinLevel() => IsUndecided && enemy6.isDead;

    public override void _PlayerRun() => HeroRuns(DIRECTION.Right);
}
