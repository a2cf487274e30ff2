using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Gameplay.Items;

namespace Linchpin.Game.Levels.Chapter10;

/// <summary>The stuntman must fall and the chest be taken.</summary>
public sealed class Level97 : LevelBase
{
    public required Enemy6 enemy6;
    public required BoxItem boxItem;

    public override bool CheckWinLevel() => IsUndecided && boxItem.isDead && enemy6.isDead;

    public void _PlayerRunLeft() => HeroRuns(DIRECTION.Left);
}
