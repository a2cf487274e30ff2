using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Animals;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter11;

/// <summary>Pin 3 lets the tiger charge right. The level is won at its goal, whatever became of the tiger.</summary>
public sealed class Level111() : ChargeLevel(ATTACKDIRECTION.Right, speed: 2)
{
    public required Tiger tiger;

    protected override ICharger Charger => tiger;
    protected override bool IsLetLoose => IsOut(3);
    protected override bool IsWonByCharger => false;
}
