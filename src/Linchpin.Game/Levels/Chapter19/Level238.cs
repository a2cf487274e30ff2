using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter19;

/// <summary>Pin 3 sends the scorpion left. The level is won at its goal, whatever became of it.</summary>
public sealed class Level238() : ChargeLevel(ATTACKDIRECTION.Left, speed: 2)
{
    public required Scorpion scorpion;

    protected override ICharger Charger => scorpion;
    protected override bool IsLetLoose => IsOut(3);
    protected override bool IsWonByCharger => false;
}
