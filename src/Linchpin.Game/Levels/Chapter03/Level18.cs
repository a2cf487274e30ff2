/*
 * Leaves everything to LevelBase; no pin has a special effect here.
 */
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter03;

public sealed class Level18 : LevelBase;
