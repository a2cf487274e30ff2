using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter15;

/// <summary>No pin gives an order here: the ghost and the dog must both fall to what the pins let loose.</summary>
public sealed class Level172 : DogLevel
{
    public required Enemy9 enemy9;

    public override bool CheckWinLevel() => IsUndecided && enemy9.isDead && dog is { isDead: true };
}
