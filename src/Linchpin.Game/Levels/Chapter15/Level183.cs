/*
 * Runs wholly on what LevelBase provides, adding no pin orders or win rule.
 */
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter15;

public sealed class Level183 : LevelBase;
