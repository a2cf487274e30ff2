using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter12;

/// <summary>With pins 3 and 4 out the dinosaur charges left; the level is won once it is dead.</summary>
public sealed class Level126() : ChargeLevel(ATTACKDIRECTION.Left, speed: 3)
{
    public required Dinosaur dinosaur;

    protected override ICharger Charger => dinosaur;
    protected override bool IsLetLoose => AreOut(3, 4);
}
