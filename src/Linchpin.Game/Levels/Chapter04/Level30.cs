/*
 * Takes all its behaviour from LevelBase and overrides none of it.
 */
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter04;

public sealed class Level30 : LevelBase;
