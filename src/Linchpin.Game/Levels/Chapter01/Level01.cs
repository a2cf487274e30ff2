/*
 * Adds nothing to LevelBase, whose rules run the whole level.
 */
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter01;

public sealed class Level01 : LevelBase;
