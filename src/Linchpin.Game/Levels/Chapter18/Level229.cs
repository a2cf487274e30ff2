using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter18;

/// <summary>Pin 1 lets the rat loose to the left, but only while pins 2 and 3 are both still in.</summary>
public sealed class Level229() : ChargeLevel(ATTACKDIRECTION.Left, speed: 2)
{
    public required Enemy12 enemy;

    protected override ICharger Charger => enemy;
    protected override bool IsLetLoose => IsOut(1) && !IsOut(2) && !IsOut(3);
    protected override bool IsWonByCharger => false;
}
