using Linchpin.Game.Enemies.Devices;
using Linchpin.Game.Enemies.Specials;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter23;

/// <summary>
/// The pins work the scene alone. Won once the golem and the ooze are dead and the planks blown; the girl cheers.
/// </summary>
public sealed class Level287 : GolemRescueLevel
{
    public required SandMan sandMan;
    public required Venom veNom;
    public required WoodBreak woodBreak;
}
