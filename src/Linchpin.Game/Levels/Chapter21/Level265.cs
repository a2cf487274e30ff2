using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter21;

/// <summary>
/// No pin is answered here and any undecided check wins: where the hero lands he turns back left, and the scene
/// decides the rest. The girl cheers.
/// </summary>
public sealed class Level265 : RescueHookLevel;
