using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter18;

/// <summary>Pin 2 lets the rat loose to the left after half a second; the layout's goal decides the win.</summary>
public sealed class Level230() : ChargeLevel(ATTACKDIRECTION.Left, speed: 2, delay: 0.5f)
{
    public required Enemy12 enemy;

    protected override ICharger Charger => enemy;
    protected override bool IsLetLoose => IsOut(2);
    protected override bool IsWonByCharger => false;
}
