using Linchpin.Engine.Timing;
using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter13;

/// <summary>
/// Every pull with pins 1 to 4 out sends the living bandit at the hero two seconds later, for four seconds; one that
/// comes while he is still on his way is refused, so a pull after he has stopped sends him once more.
/// </summary>
public sealed class Level144 : LevelBase
{
    public required Enemy2 enemy2;

    public override void PullOut()
    {
        if (AreOut(1, 2, 3, 4) && !enemy2.isDead)
            Run(IECheckEnemySpecial());
    }

    Routine IECheckEnemySpecial()
    {
        yield return Wait.Seconds(2);
        var towardsHero = enemy2.Position.X > player.Position.X ? ATTACKDIRECTION.Left : ATTACKDIRECTION.Right;
        enemy2.Attack(3, towardsHero, 4, 0);
    }

    public override bool CheckWinLevel() => IsUndecided && enemy2.isDead;
}
