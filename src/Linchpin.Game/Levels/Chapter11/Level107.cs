using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Animals;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter11;

/// <summary>Pin 1 lets the tiger charge right; the level is won once it is dead.</summary>
public sealed class Level107() : ChargeLevel(ATTACKDIRECTION.Right, speed: 2)
{
    public required Tiger tiger;

    protected override ICharger Charger => tiger;
    protected override bool IsLetLoose => IsOut(1);
}
