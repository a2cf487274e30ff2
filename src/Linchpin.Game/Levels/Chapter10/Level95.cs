using Linchpin.Game.Enemies.Animals;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter10;

/// <summary>Won once both the dog and the stuntman are out of the picture.</summary>
public sealed class Level95 : LevelBase
{
    public required Dog dog;
    public required Enemy6 enemy6;

    public override bool CheckWinLevel() => IsUndecided && dog.isDead && enemy6.isDead;
}
