using Linchpin.Engine.Timing;
using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter17;

/// <summary>
/// Once pins 1 and 2 are both out, the second zombie charges left as soon as the hero is level with it; were both
/// zombies dead already, the win is judged at once. Won with both dead and the hero floating no more.
/// </summary>
public sealed class Level209 : LevelBase
{
    public required Enemy1 enemy1, enemy2;

    bool isKey1Done;

    public override void PullOut()
    {
        if (!AreOut(1, 2) || !Latch(ref isKey1Done))
            return;
        Run(IECheckEnemy());
        if (IsHeroAlive && !player.isHale && enemy1.isDead && enemy2.isDead)
            RaiseCheckWin();
    }

    public override bool CheckWinLevel() => !IsLost && enemy1.isDead && enemy2.isDead && !player.isHale;

    Routine IECheckEnemy()
    {
        yield return Wait.Until(() => IsLevelWithHero(enemy2));
        if (!enemy2.isDead)
            enemy2.Attack(3, ATTACKDIRECTION.Left, 0, 0);
    }
}
