using Linchpin.Engine.Timing;
using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter13;

/// <summary>
/// Pins 1 and 3 send the bruiser right a second later, pin 2 the bandit at once. Won when both are dead.
/// </summary>
public sealed class Level138 : LevelBase
{
    public required Enemy2 enemy2;
    public required Enemy8 enemy8;

    bool isKey1Done, isKey2Done;

    public override void PullOut()
    {
        if (AreOut(1, 3) && !enemy8.isDead && Latch(ref isKey1Done))
            Run(IEEnemy8Attack());
        if (IsOut(2) && !enemy2.isDead && Latch(ref isKey2Done))
            enemy2.Attack(2, ATTACKDIRECTION.Right, 0, 0);
    }

    Routine IEEnemy8Attack()
    {
        yield return Wait.Seconds(1);
        enemy8.Attack(2, ATTACKDIRECTION.Right, 2.3f, 0);
    }

    public override bool CheckWinLevel() => IsUndecided && enemy2.isDead && enemy8.isDead;
}
