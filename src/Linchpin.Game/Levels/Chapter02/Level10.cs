/*
 * Runs on LevelBase alone, with no rules of its own.
 */
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter02;

public sealed class Level10 : LevelBase;
