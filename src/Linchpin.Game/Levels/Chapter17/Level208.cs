using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Gameplay.Items;

namespace Linchpin.Game.Levels.Chapter17;

/// <summary>
/// Every pull while pin 1 is out sets the zombie on the hero a second later and, with pin 3 in, sends the hero right
/// for the gem. Won once the gem is taken.
/// </summary>
public sealed class Level208 : LevelBase
{
    public required Enemy1 enemy;
    public required GameItem item;

    public override void PullOut()
    {
        if (!IsOut(1))
            return;
        if (!enemy.isDead)
            enemy.Attack(3, ATTACKDIRECTION.Left, 0, 1);
        if (IsHeroAlive && !player.isHale && !IsOut(3))
            HeroRuns(DIRECTION.Right, 2);
    }

    public override bool CheckWinLevel() => !IsLost && item.isDead;
}
