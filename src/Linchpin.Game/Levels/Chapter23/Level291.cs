using Linchpin.Game.Enemies.Devices;
using Linchpin.Game.Enemies.Specials;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter23;

/// <summary>
/// The hero starts facing left; the pins work the scene alone. Won once the golem and both oozes are dead and the
/// rope is cut.
/// </summary>
public sealed class Level291() : GolemLevel(isTurned: true)
{
    public required SandMan sandMan;
    public required Venom veNom, veNom2;
    public required RopeLine ropeLine;

    public override bool CheckWinLevel() => base.CheckWinLevel() && ropeLine.ropeIsCut;
}
