using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter19;

/// <summary>Pin 1 sends the scorpion left. The level is won at its goal, whatever became of it.</summary>
public sealed class Level240() : ChargeLevel(ATTACKDIRECTION.Left, speed: 2)
{
    public required Scorpion scorpion;

    protected override ICharger Charger => scorpion;
    protected override bool IsLetLoose => IsOut(1);
    protected override bool IsWonByCharger => false;
}
