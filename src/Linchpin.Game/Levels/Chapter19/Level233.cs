using Linchpin.Game.Enemies;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter19;

/// <summary>Pin 3 sends the mummy left. The level is won at its goal, whatever became of him.</summary>
public sealed class Level233() : ChargeLevel(ATTACKDIRECTION.Left, speed: 2)
{
    public required EnemyBase enemy;

    protected override ICharger Charger => enemy;
    protected override bool IsLetLoose => IsOut(3);
    protected override bool IsWonByCharger => false;
}
