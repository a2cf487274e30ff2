using Linchpin.Game.Enemies.Specials;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter23;

/// <summary>The pins work the scene alone. Won once the golem is dead; the girl cheers.</summary>
public sealed class Level288 : GolemRescueLevel
{
    public required SandMan sandMan;
}
