using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter28;

/// <summary>
/// The hero starts facing left. Pin 2 sends him left and pin 1 right, each once and fast; when both come out with
/// one pull he ends up running right. Won at the goal, where he turns.
/// </summary>
public sealed class Level369 : HookLevel
{
    const float Fast = 3;

    public override void StartGame()
    {
        base.StartGame();
        player.FlipX();
    }

    public override void PullOut()
    {
        if (JustOut(2))
            HeroRuns(DIRECTION.Left, Fast);
        if (JustOut(1))
            HeroRuns(DIRECTION.Right, Fast);
    }

    public override bool CheckWinLevel() => IsUndecided && isDone;

    public void CheckKey2Done()
    {
        if (isKey2Done)
            HeroRuns(DIRECTION.Left, Fast);
    }

    public void CheckDone() => Arrive(Judge.IfBound, Arrival.Turns);
}
