using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter12;

/// <summary>Pin 1 sends both scorpions left; the level is won when both are dead.</summary>
public sealed class Level116() : RollCallLevel(pin: 1, ATTACKDIRECTION.Left, speed: 2)
{
    public required Scorpion scorpion_1, scorpion_2;

    protected override IEnumerable<ICharger?> Band => [scorpion_1, scorpion_2];
}
