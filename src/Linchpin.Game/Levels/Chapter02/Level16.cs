using Linchpin.Engine.Timing;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter02;

/// <summary>Pin 1 lets the dog loose. The winner leaves the manor to the left.</summary>
public sealed class Level16 : DogLevel
{
    public override void PullOut()
    {
        if (IsOut(1))
            DogCharges();
    }

    public override Routine IEWinLevel()
    {
        yield return Wait.Seconds(timeDelayWin);
        if (IsHeroAlive)
            OpenTheWay();
        yield return Wait.Seconds(2);
        HeroRuns(DIRECTION.Left, 3);
    }
}
