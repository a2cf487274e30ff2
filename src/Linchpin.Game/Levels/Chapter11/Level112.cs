/*
 * Adds no state or override, so pulls and winning follow LevelBase alone.
 */
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter11;

public sealed class Level112 : LevelBase;
