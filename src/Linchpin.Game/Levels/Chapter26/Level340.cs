using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter26;

/// <summary>
/// Won at the goal, judged 1.5 s after the hero gets there unless the level is lost by then; the girl cheers.
/// </summary>
public sealed class Level340 : RescueHookLevel
{
    public override bool CheckWinLevel() => IsUndecided && isDone;

    public void CheckDone() => After(1.5f, () =>
    {
        if (!GameController.IsIn(GameState.Lose))
            Arrive(Judge.Once);
    });
}
