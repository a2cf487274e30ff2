using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter27;

/// <summary>The hero starts turned; pin 3 sends him right. Won at the goal.</summary>
public sealed class Level348 : RuinsLevel
{
    protected override bool StartsTurned => true;

    public override void PullOut()
    {
        if (JustOut(3))
            HeroRuns(DIRECTION.Right);
    }

    public override bool CheckWinLevel() => IsUndecided && isDone;

    public void CheckKey13Done() => RunIfLatched(DIRECTION.Left, 3, 1);
}
