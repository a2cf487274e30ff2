/*
 * Overrides nothing, so LevelBase alone answers the pins and judges the win.
 */
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter19;

public sealed class Level237 : LevelBase;
