using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter34;

/// <summary>The last of the tomb: the second of its two gates to open sends the hero right, to the gold.</summary>
public sealed class Level462 : TwoGateLevel;
