using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter18;

/// <summary>Pin 5 lets the rat loose to the left after a second; the layout's goal decides the win.</summary>
public sealed class Level228() : ChargeLevel(ATTACKDIRECTION.Left, speed: 2, delay: 1)
{
    public required Enemy12 enemy;

    protected override ICharger Charger => enemy;
    protected override bool IsLetLoose => IsOut(5);
    protected override bool IsWonByCharger => false;
}
