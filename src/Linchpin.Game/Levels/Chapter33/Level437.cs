using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter33;

/// <summary>
/// The pins only let things fall. Reaching the goal, the hero strikes the tomb robber down; won there.
/// </summary>
public sealed class Level437 : RobberLevel;
