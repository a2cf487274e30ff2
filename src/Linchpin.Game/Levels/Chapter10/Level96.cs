using Linchpin.Game.Enemies.Animals;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter10;

/// <summary>Won once the dog is out of the picture.</summary>
public sealed class Level96 : LevelBase
{
    public required Dog dog;

    public override bool CheckWinLevel() => IsUndecided && dog.isDead;
}
