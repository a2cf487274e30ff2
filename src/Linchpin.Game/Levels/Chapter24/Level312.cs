using Linchpin.Game.Enemies.Specials;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter24;

/// <summary>
/// The hero starts facing left. Pin 3 sends him left, and pin 7 once pin 3 has, again then and 2 s later unless he
/// has turned by then. Pin 1 sends him right if the ooze is dead, and 1.5 s later faster, short of the goal. Won
/// with the ooze dead and the goal reached; the girl cheers.
/// </summary>
public sealed class Level312 : RescueHookLevel
{
    public required Venom veNom;

    /// <summary>The hero has turned round at the foot of the well; the scene may give its start value.</summary>
    public bool isFlip;

    public override void StartGame()
    {
        base.StartGame();
        player.FlipX();
    }

    public override void PullOut()
    {
        if (JustOut(3))
            _PlayerRunLeft(2);
        if (isKey3Done && JustOut(7))
        {
            _PlayerRunLeft(2);
            After(2, CheckKey36Done);
        }
        if (JustOut(1))
        {
            CheckKey1Done();
            After(1.5f, CheckKey16Done);
        }
    }

    public override bool CheckWinLevel() => IsUndecided && veNom.isDead && isDone;

    public void CheckKey3Done() => RunIfLatched(DIRECTION.Left, 3);

    public void CheckKey7Done() => RunIfLatched(DIRECTION.Left, 7);

    /// <summary>The hero waits at the second gate while it is shut.</summary>
    public void CheckKey7()
    {
        if (!IsOut(7))
            _PlayerStop();
    }

    public void FlipPlayer()
    {
        HeroTurns();
        isFlip = true;
    }

    public void CheckDone() => ArriveOnce(Arrival.Stops);

    void CheckKey1Done()
    {
        if (veNom.isDead)
            _PlayerRunRight(2);
    }

    void CheckKey36Done()
    {
        if (!isFlip)
            _PlayerRunLeft(2);
    }

    void CheckKey16Done()
    {
        if (!isDone && isKey1Done && veNom.isDead)
            _PlayerRunRight(0);
    }
}
