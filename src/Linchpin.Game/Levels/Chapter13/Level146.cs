using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter13;

/// <summary>
/// A second after pins 2 and 3 are both out the hero runs left; the level is won once the bruiser is dead.
/// </summary>
public sealed class Level146() : RunLevel(DIRECTION.Left, speed: 2, delay: 1)
{
    public required Enemy8 enemy8;

    protected override bool IsWayOpen => AreOut(2, 3);

    public override bool CheckWinLevel() => IsUndecided && enemy8.isDead;
}
