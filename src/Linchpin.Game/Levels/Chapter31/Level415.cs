using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter31;

/// <summary>The pins only open the way; the scene sends the hero on and calls the marshal off.</summary>
public sealed class Level415 : MarshalLevel;
