using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Animals;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter11;

/// <summary>Pin 1 sends the ape right. The level is won at its goal, whatever became of him.</summary>
public sealed class Level110() : ChargeLevel(ATTACKDIRECTION.Right, speed: 2.5f)
{
    public required Kingkong kingkong;

    protected override ICharger Charger => kingkong;
    protected override bool IsLetLoose => IsOut(1);
    protected override bool IsWonByCharger => false;
}
