using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter14;

/// <summary>
/// Pin 4 sends the bruiser left for a step, once, while he lives; with pin 2 out too, the hero runs left, once, while
/// he lives. The level is won once the bruiser is dead.
/// </summary>
public sealed class Level159 : LevelBase
{
    public required Enemy8 enemy8;

    bool isKey2Done, isKey4Done;

    public override void PullOut()
    {
        if (!IsOut(4))
            return;
        if (!enemy8.isDead && Latch(ref isKey4Done))
            enemy8.Attack(2, ATTACKDIRECTION.Left, 0.6f, 0);
        if (IsOut(2) && IsHeroAlive && Latch(ref isKey2Done))
            HeroRuns(DIRECTION.Left, 3);
    }

    public override bool CheckWinLevel() => IsUndecided && enemy8.isDead;
}
