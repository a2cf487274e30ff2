using Linchpin.Game.Enemies.Specials;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter24;

/// <summary>The pins work the scene alone. Won once both oozes and the golem are dead; the girl cheers.</summary>
public sealed class Level311 : RescueLevel
{
    public required Venom veNom, veNom2;
    public required SandMan sandMan;

    public override bool CheckWinLevel() => IsUndecided && veNom.isDead && veNom2.isDead && sandMan.isDead;
}
