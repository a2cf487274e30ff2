using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter12;

/// <summary>Pin 6 sends the third dinosaur right; pin 2 with it the second, and pin 1 with both the first.</summary>
public sealed class Level127() : ChainLevel(ATTACKDIRECTION.Right, speed: 3, stop: 3)
{
    public required Dinosaur dinosaur_1, dinosaur_2, dinosaur_3;

    protected override IEnumerable<(int Pin, ICharger Enemy)> Links =>
        [(6, dinosaur_3), (2, dinosaur_2), (1, dinosaur_1)];
}
