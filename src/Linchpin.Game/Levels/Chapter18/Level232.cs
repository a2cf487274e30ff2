/*
 * A level with no members of its own, so pulls and win checks run as LevelBase defines them.
 */
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter18;

public sealed class Level232 : LevelBase;
