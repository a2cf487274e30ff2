using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter14;

/// <summary>
/// Pin 4 sends the bruiser charging left, once, while he and the hero live. With pin 1 out too, a pull after his
/// death sends the hero running left, once. The level is won once the bruiser is dead.
/// </summary>
public sealed class Level161 : LevelBase
{
    public required Enemy8 enemy8;

    bool isKey4Done, isPlayerRun;

    public override void PullOut()
    {
        if (!IsOut(4))
            return;
        if (!enemy8.isDead && IsHeroAlive && Latch(ref isKey4Done))
            enemy8.Attack(3, ATTACKDIRECTION.Left, 0, 0);
        if (IsOut(1) && enemy8.isDead && IsHeroAlive && Latch(ref isPlayerRun))
            HeroRuns(DIRECTION.Left, 2);
    }

    public override bool CheckWinLevel() => IsUndecided && enemy8.isDead;
}
