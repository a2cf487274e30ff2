/*
 * Keeps LevelBase's behaviour as it is, with no fields or reactions added.
 */
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter13;

public sealed class Level150 : LevelBase;
