/*
 * Leaves pin pulls and the win check to LevelBase, overriding neither.
 */
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter12;

public sealed class Level131 : LevelBase;
