using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter13;

/// <summary>Nothing but the girl, who cheers at the win.</summary>
public sealed class Level137 : RescueLevel;
