using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter19;

/// <summary>Pin 1 wakes the idol, which walks left. The level is won at its goal, whatever became of it.</summary>
public sealed class Level235() : ChargeLevel(ATTACKDIRECTION.Left, speed: 2)
{
    public required Enemy13 enemy;

    protected override ICharger Charger => enemy;
    protected override bool IsLetLoose => IsOut(1);
    protected override bool IsWonByCharger => false;
}
