/*
 * Gives LevelBase a type for this level and changes nothing in it.
 */
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter05;

public sealed class Level35 : LevelBase;
