using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter16;

/// <summary>Pin 1 has the gangster shoot right once, while he lives. Won when he is dead.</summary>
public sealed class Level197() : GunmanLevel(pin: 1, DIRECTION.Right, force: 800);
