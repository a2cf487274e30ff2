/*
 * Declares no members of its own; LevelBase supplies the rules.
 */
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter08;

public sealed class Level67 : LevelBase;
