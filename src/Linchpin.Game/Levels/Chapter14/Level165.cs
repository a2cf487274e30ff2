using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter14;

/// <summary>No pin has a reaction, and no rule of its own: the layout's goal is the win.</summary>
public sealed class Level165 : LevelBase;
