using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter12;

/// <summary>With pins 1 and 2 out the dinosaur charges right, for three seconds; won once it is dead.</summary>
public sealed class Level125() : ChargeLevel(ATTACKDIRECTION.Right, speed: 3, stop: 3)
{
    public required Dinosaur dinorsaur;

    protected override ICharger Charger => dinorsaur;
    protected override bool IsLetLoose => AreOut(1, 2);
}
