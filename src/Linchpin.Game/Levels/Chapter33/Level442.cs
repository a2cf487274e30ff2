using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter33;

/// <summary>
/// The hero starts turned about. The second of pins 1 and 3 to come out sends him left. Won at the goal.
/// </summary>
public sealed class Level442 : StagedLevel
{
    public override void StartGame()
    {
        base.StartGame();
        HeroTurns();
    }

    public override void PullOut()
    {
        if (SecondOut(3, 1))
            HeroRuns(DIRECTION.Left);
    }

    public override bool CheckWinLevel() => IsUndecided && isDone;

    public void CheckKey13Done() => RunIfLatched(DIRECTION.Left, 1, 3);
}
