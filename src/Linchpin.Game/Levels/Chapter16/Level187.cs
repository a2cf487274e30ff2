/*
 * Leaves pulls and winning to LevelBase's own behaviour, overriding nothing.
 */
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter16;

public sealed class Level187 : LevelBase;
