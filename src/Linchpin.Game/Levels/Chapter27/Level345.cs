using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter27;

/// <summary>The second of pins 1 and 3 to come out sends the hero right. Won at the goal.</summary>
public sealed class Level345 : RuinsLevel
{
    public override void PullOut()
    {
        RunOnSecondOf(1, 3, DIRECTION.Right);
        LatchOut(2);
    }

    public override bool CheckWinLevel() => IsUndecided && isDone;

    public void CheckKey13Done() => RunIfLatched(DIRECTION.Right, 1, 3);

    public override void CheckKey12Done()
    {
        if (Latched(1, 2))
            After(0.5f, () => HeroRuns(DIRECTION.Right));
    }
}
