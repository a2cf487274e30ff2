using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter12;

/// <summary>Won once both scorpions are dead; no pin of its own sends them.</summary>
public sealed class Level119 : LevelBase
{
    public required Scorpion scorpion_1, scorpion_2;

    public override bool CheckWinLevel() => IsUndecided && scorpion_1.isDead && scorpion_2.isDead;
}
