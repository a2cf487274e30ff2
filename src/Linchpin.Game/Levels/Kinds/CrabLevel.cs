using Linchpin.Engine.Timing;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Kinds;

/// <summary>A level on the shore with one giant crab in it.</summary>
public abstract class CrabLevel : LevelBase
{
    public required Enemy3 enemy3;

    /// <summary>
    /// The winner backs off to the left for a run-up, then makes for the way out on the right. Each step is taken only
    /// while he lives, so a hero who is caught during the wait neither wins nor runs.
    /// </summary>
    protected Routine IERunUpAndOut()
    {
        yield return Wait.Seconds(timeDelayWin);
        if (!IsHeroAlive)
            yield break;
        OpenTheWay();
        yield return Wait.Seconds(2);
        HeroRuns(DIRECTION.Left, 3);
        yield return Wait.Seconds(1.5f);
        if (IsHeroAlive)
            player.StartMove(3, DIRECTION.Right);
    }
}
