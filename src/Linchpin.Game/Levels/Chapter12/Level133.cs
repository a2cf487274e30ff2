using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter12;

/// <summary>Pin 1 opens the dinosaur's gate, and it charges right; the level is won once it is dead.</summary>
public sealed class Level133() : ChargeLevel(ATTACKDIRECTION.Right, speed: 3)
{
    public required Dinosaur dinosaur;

    protected override ICharger Charger => dinosaur;
    protected override bool IsLetLoose => IsOut(1);
}
