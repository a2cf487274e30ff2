using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter18;

/// <summary>Pins 1 and 2 together let the rat loose to the left; the level is won once it is dead.</summary>
public sealed class Level222() : ChargeLevel(ATTACKDIRECTION.Left, speed: 3)
{
    public required Enemy12 enemy;

    protected override ICharger Charger => enemy;
    protected override bool IsLetLoose => AreOut(1, 2);
}
