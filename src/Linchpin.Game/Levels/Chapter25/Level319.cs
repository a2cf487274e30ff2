using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter25;

/// <summary>
/// Pins 2 and 3 slide to and fro, and their latches follow them: each time pin 2 comes out the hero runs left, and
/// each time pin 3 does, with pin 2 out, he runs left too. Won once the guard and the big guard are dead.
/// </summary>
public sealed class Level319 : BigGuardLevel
{
    public void CheckKey3Done() => RunIfLatched(DIRECTION.Left, 3, 2);

    public void CheckKey2Done() => RunIfLatched(DIRECTION.Left, 2);

    public void PlayerStop() => HeroTurns();

    public void CheckKey3()
    {
        if (isKey3Done)
            _PlayerRunLeft(2);
        else
            _PlayerStop();
    }

    public void CheckFlip() => HeroTurns();

    public override void PullOut()
    {
        if (Tracks(3) && isKey2Done)
            _PlayerRunLeft(2);
        if (Tracks(2))
            _PlayerRunLeft(2);
    }
}
