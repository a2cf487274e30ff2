using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Animals;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter11;

/// <summary>Pin 1 or pin 2 lets the tiger charge left; the level is won once it is dead.</summary>
public sealed class Level103() : ChargeLevel(ATTACKDIRECTION.Left, speed: 2)
{
    public required Tiger tiger;

    protected override ICharger Charger => tiger;
    protected override bool IsLetLoose => IsOut(1) || IsOut(2);
}
