using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter25;

/// <summary>
/// Pins 2 and 4 out together send the hero right, once; after the win he leaves to the left. Won once the guard
/// and the big guard are dead.
/// </summary>
public sealed class Level321 : BigGuardLevel
{
    public override void StartGame()
    {
        base.StartGame();
        winRunDirection = DIRECTION.Left;
    }

    public override void PullOut()
    {
        if (AreOut(2, 4) && Latch(ref isKey4Done))
            _PlayerRunRight(2);
    }

    public void CheckKey24Done()
    {
        if (isKey4Done)
            _PlayerRunRight(2);
    }

    public void CheckFlip() => HeroTurns();
}
