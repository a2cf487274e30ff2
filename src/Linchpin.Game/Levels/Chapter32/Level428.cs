using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter32;

/// <summary>
/// The pins themselves do nothing: the switches send the hero left a second after they are thrown, and the second
/// stage stops him. Won at the finish.
/// </summary>
public sealed class Level428 : RaceLevel;
