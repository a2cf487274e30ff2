/*
 * Runs wholly on LevelBase's own rules; no pin reaction is declared here.
 */
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter12;

public sealed class Level118 : LevelBase;
