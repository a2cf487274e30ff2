using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter12;

/// <summary>Pin 4 lets the dinosaur charge right; the level is won once it is dead.</summary>
public sealed class Level132() : ChargeLevel(ATTACKDIRECTION.Right, speed: 3)
{
    public required Dinosaur dinosaur;

    protected override ICharger Charger => dinosaur;
    protected override bool IsLetLoose => IsOut(4);
}
