/*
 * Adds nothing to LevelBase, so the level plays by inherited rules.
 */
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter06;

public sealed class Level50 : LevelBase;
