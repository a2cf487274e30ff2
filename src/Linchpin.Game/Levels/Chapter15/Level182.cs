using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter15;

/// <summary>Pin 1 has the gangster fire right at once, while he lives. Won when he is dead.</summary>
public sealed class Level182() : GunmanLevel(pin: 1, DIRECTION.Right, force: 500);
