using Linchpin.Game.Enemies.Specials;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter23;

/// <summary>The pins work the scene alone. Won once the ooze is dead.</summary>
public sealed class Level295 : GolemLevel
{
    public required Venom veNom;
}
