/*
 * Relies on LevelBase for everything, with no pin reactions added.
 */
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter09;

public sealed class Level77 : LevelBase;
