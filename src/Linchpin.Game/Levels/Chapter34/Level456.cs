using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter34;

/// <summary>Pins 1 and 2 only latch; won at the gold, which strikes the robber down.</summary>
public sealed class Level456 : LatchedRobberLevel;
