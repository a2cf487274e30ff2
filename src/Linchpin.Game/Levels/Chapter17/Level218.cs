using Linchpin.Engine.Timing;
using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter17;

/// <summary>
/// Pin 3 sends the first zombie left, unless the airlock is drawing him in, and sets the second on the hero once he
/// comes down to its deck: it goes left, the only way open below. Won once both are dead.
/// </summary>
public sealed class Level218 : LevelBase
{
    public required Enemy1 enemy1, enemy2;

    bool isKey1Done, isKey2Done, isKey3Done;

    public override void PullOut()
    {
        if (JustOut(3, ref isKey3Done))
        {
            Run(IECheckEnemy2());
            if (!enemy1.isDead && !enemy1.isInHale)
                enemy1.Attack(3, ATTACKDIRECTION.Left, 0, 0);
        }
        JustOut(1, ref isKey1Done);
        JustOut(2, ref isKey2Done);
    }

    public override bool CheckWinLevel() => IsUndecided && enemy1.isDead && enemy2.isDead;

    Routine IECheckEnemy2()
    {
        yield return Wait.Until(() => !enemy2.isDead);
        yield return Wait.Until(() => IsLevelWithHero(enemy2));
        if (!enemy2.isDead)
            enemy2.Attack(3, ATTACKDIRECTION.Left, 0, 0);
    }
}
