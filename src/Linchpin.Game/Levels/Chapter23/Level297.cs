using Linchpin.Game.Enemies.Specials;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter23;

/// <summary>The pins work the scene alone. Won once the ooze and the golem are dead.</summary>
public sealed class Level297 : GolemLevel
{
    public required Venom veNom;
    public required SandMan sandMan;
}
