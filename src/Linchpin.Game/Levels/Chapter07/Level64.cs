/*
 * Takes all its behaviour from RescueLevel and declares nothing more.
 */
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter07;

public sealed class Level64 : RescueLevel;
