using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter34;

/// <summary>The second of the two gates to open sends the hero right, past the robber's pit to the gold.</summary>
public sealed class Level455 : TwoGateLevel;
