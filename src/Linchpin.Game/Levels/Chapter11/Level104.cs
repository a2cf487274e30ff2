using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Animals;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter11;

/// <summary>Pins 1 and 2 together let the tiger charge left; the level is won once it is dead.</summary>
public sealed class Level104() : ChargeLevel(ATTACKDIRECTION.Left, speed: 2)
{
    public required Tiger tiger;

    protected override ICharger Charger => tiger;
    protected override bool IsLetLoose => AreOut(1, 2);
}
