using Linchpin.Game.Enemies.Specials;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter23;

/// <summary>The pins work the scene alone. Won once the golem and the ooze are dead.</summary>
public sealed class Level290 : GolemLevel
{
    public required SandMan sandMan;
    public required Venom veNom;
}
