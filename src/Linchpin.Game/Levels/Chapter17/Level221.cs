using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter17;

/// <summary>Nothing of its own: the scene's pins, its goal and the vacuum decide it.</summary>
public sealed class Level221 : LevelBase;
