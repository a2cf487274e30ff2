using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter12;

/// <summary>Pin 2 sends all five scorpions right, in order; the level is won when all five are dead.</summary>
public sealed class Level120() : RollCallLevel(pin: 2, ATTACKDIRECTION.Right, speed: 2)
{
    public required Scorpion scorpion_1, scorpion_2, scorpion_3, scorpion_4, scorpion_5;

    protected override IEnumerable<ICharger?> Band => [scorpion_1, scorpion_2, scorpion_3, scorpion_4, scorpion_5];
}
