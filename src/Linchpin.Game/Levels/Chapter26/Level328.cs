using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter26;

/// <summary>
/// Pin 2 sends the hero right, a moment after it comes out. Won at the girl, where he turns to her and both cheer.
/// </summary>
public sealed class Level328 : FortressRescueLevel
{
    public override void StartGame()
    {
        base.StartGame();
        ShowChapter(26);
    }

    public override void PullOut()
    {
        if (JustOut(2))
            After(0.1f, () => HeroRuns(DIRECTION.Right));
    }

    public override bool CheckWinLevel() => IsUndecided && isDone;

    public void SetDone() =>
        Arrive(Judge.Always, Arrival.Stops | Arrival.Turns | Arrival.Cheers | Arrival.GirlCheers, delay: 1.5f);
}
