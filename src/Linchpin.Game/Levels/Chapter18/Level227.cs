using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter18;

/// <summary>Pin 3 lets the rat loose to the left after a second; the level is won once it is dead.</summary>
public sealed class Level227() : ChargeLevel(ATTACKDIRECTION.Left, speed: 2, delay: 1)
{
    public required Enemy12 enemy;

    protected override ICharger Charger => enemy;
    protected override bool IsLetLoose => IsOut(3);
}
