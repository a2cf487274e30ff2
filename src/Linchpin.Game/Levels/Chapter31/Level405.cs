using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter31;

/// <summary>The pins only open the way; the scene sends the hero on. Won at the prize.</summary>
public sealed class Level405 : FairLevel;
