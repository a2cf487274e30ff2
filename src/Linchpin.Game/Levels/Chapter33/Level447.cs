using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter33;

/// <summary>
/// The pins only let things fall. The goal locks every pin, win or no win; reaching it, the hero strikes the tomb
/// robber down. Won there.
/// </summary>
public sealed class Level447 : RobberLevel;
