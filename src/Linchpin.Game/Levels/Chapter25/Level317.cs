using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter25;

/// <summary>The guards wait on a gallery above the hero's hall.</summary>
public sealed class Level317 : GuardPairLevel;
