using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter25;

/// <summary>The guards wait in the hall below the hero's loft.</summary>
public sealed class Level316 : GuardPairLevel;
