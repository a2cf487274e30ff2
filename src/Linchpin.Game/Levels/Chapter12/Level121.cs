using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter12;

/// <summary>Pin 3 lets the scorpion charge right; the level is won once it is dead.</summary>
public sealed class Level121() : ChargeLevel(ATTACKDIRECTION.Right, speed: 2)
{
    public required Scorpion scorpion;

    protected override ICharger Charger => scorpion;
    protected override bool IsLetLoose => IsOut(3);
}
