using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter13;

/// <summary>With all four pins out the bandit charges right; the level is won once he is dead.</summary>
public sealed class Level141() : ChargeLevel(ATTACKDIRECTION.Right, speed: 3)
{
    public required Enemy2 enemy2;

    protected override ICharger Charger => enemy2;
    protected override bool IsLetLoose => AreOut(1, 2, 3, 4);
}
