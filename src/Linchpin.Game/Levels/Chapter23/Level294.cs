using Linchpin.Game.Enemies.Specials;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter23;

/// <summary>
/// Webs are introduced at once; the pins work the scene alone. Won once the ooze is dead; the girl cheers.
/// </summary>
public sealed class Level294() : GolemRescueLevel(popup: popups => popups.popup294)
{
    public required Venom veNom;
}
