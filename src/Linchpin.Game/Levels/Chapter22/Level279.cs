using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter22;

/// <summary>With pins 1 and 2 out and the hero alive, he runs right. Won at the goal.</summary>
public sealed class Level279 : LevelBase
{
    bool isKey1Done, isKey2Done;

    public override void PullOut()
    {
        if (IsOut(1) && Latch(ref isKey1Done))
            CheckKey12Done();
        if (IsOut(2) && Latch(ref isKey2Done))
            CheckKey12Done();
    }

    public override bool CheckWinLevel() => IsUndecided && isDone;

    public void SetDone() => ReachGoal();

    void CheckKey12Done()
    {
        if (isKey1Done && isKey2Done && IsHeroAlive)
            HeroRuns(DIRECTION.Right);
    }
}
