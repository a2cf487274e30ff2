using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Animals;
using Linchpin.Game.Gameplay.Items;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter11;

/// <summary>Pin 1 sends the ape right. The level is won once the banana is gone, whatever became of him.</summary>
public sealed class Level109() : ChargeLevel(ATTACKDIRECTION.Right, speed: 2)
{
    public required Kingkong kingkong;
    public required BananaItem item;

    protected override ICharger Charger => kingkong;
    protected override bool IsLetLoose => IsOut(1);

    public override bool CheckWinLevel() => IsUndecided && item.isDead;
}
