/*
 * Adds no members, leaving the whole level to LevelBase.
 */
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter07;

public sealed class Level61 : LevelBase;
