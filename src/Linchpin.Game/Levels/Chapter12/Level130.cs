/*
 * Inherits its whole behaviour from TyrantAndScorpionLevel, so a change there changes this level.
 */
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter12;

public sealed class Level130 : TyrantAndScorpionLevel;
