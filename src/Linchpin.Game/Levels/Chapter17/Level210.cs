using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter17;

/// <summary>
/// Pin 1, the first time it is out while the hero lives and floats no more, sends him running right and the zombie
/// after him a second later. Won once the zombie is dead.
/// </summary>
public sealed class Level210 : LevelBase
{
    public required Enemy1 enemy;

    bool isKey1Done;

    public override void PullOut()
    {
        if (!IsOut(1) || !IsHeroAlive || player.isHale || !Latch(ref isKey1Done))
            return;
        HeroRuns(DIRECTION.Right, 2);
        if (!enemy.isDead)
            enemy.Attack(3, ATTACKDIRECTION.Right, 0, 1);
    }

    public override bool CheckWinLevel() => IsUndecided && enemy.isDead;
}
