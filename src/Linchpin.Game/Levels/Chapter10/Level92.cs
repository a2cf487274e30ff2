using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter10;

/// <summary>The stuntman strolls to his mark. With pins 1 and 2 out, both he and the hero run.</summary>
public sealed class Level92 : LevelBase
{
    public required Enemy6 enemy6;

    bool isKey1Done;

    public override void StartGame()
    {
        base.StartGame();
        enemy6.Attack(1, ATTACKDIRECTION.Right, 2, 0);
    }

    public override void PullOut()
    {
        if (!AreOut(1, 2) || !Latch(ref isKey1Done))
            return;
        enemy6.AttackRight(2);
        HeroRuns(DIRECTION.Left);
    }

    public override bool CheckWinLevel() => IsUndecided && enemy6.isDead;
}
