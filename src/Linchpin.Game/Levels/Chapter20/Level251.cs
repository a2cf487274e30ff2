/*
 * Adds no state or rules, so a change to LevelBase's defaults changes this level directly.
 */
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter20;

public sealed class Level251 : LevelBase;
