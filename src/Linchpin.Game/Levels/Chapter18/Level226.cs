using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter18;

/// <summary>Pins 2 and 4 together let the rat loose to the right after a second; won once it is dead.</summary>
public sealed class Level226() : ChargeLevel(ATTACKDIRECTION.Right, speed: 2, delay: 1)
{
    public required Enemy12 enemy;

    protected override ICharger Charger => enemy;
    protected override bool IsLetLoose => AreOut(2, 4);
}
