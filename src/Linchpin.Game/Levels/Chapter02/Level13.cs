using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter02;

/// <summary>Pin 4 sets off the extinguisher.</summary>
public sealed class Level13() : FireLevel(pin: 4);
