using Linchpin.Game.Enemies.Specials;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter22;

/// <summary>
/// The hero starts facing left and leaves to the left; the pins work the scene alone. Won once the devil is dead;
/// the girl cheers.
/// </summary>
public sealed class Level280 : RescueLevel
{
    public required RedEvil redEvil;

    public override void StartGame()
    {
        base.StartGame();
        player.FlipX();
        winRunDirection = DIRECTION.Left;
    }

    public override bool CheckWinLevel() => IsUndecided && redEvil.isDead;
}
