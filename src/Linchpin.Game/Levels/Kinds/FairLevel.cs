using Linchpin.Engine.Timing;
using Linchpin.Game.Enemies;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Kinds;

/// <summary>
/// A staged level at the night fair, won at the goal. The hero is often sent on only once the scene and his pins
/// allow it: <see cref="RunWhen"/> waits for that, and where <see cref="TurnsBack"/> the level watches from the start
/// for the turn back right past the second stage (<see cref="MoveRight"/>).
/// </summary>
public abstract class FairLevel : StagedLevel
{
    /// <summary>The chapter whose banner the level shows at start, if it opens one.</summary>
    protected virtual int? Opens => null;

    /// <summary>Whether the level watches from the start for the turn back past the second stage.</summary>
    protected virtual bool TurnsBack => false;

    public override void StartGame()
    {
        base.StartGame();
        if (Opens is int chapter)
            ShowChapter(chapter);
        if (TurnsBack)
            Run(MoveRight());
    }

    public override bool CheckWinLevel() => IsUndecided && isDone;

    /// <summary>
    /// Waits until <paramref name="condition"/> holds, then <paramref name="delay"/> seconds more, and runs the hero
    /// that way at 2, once.
    /// </summary>
    protected Routine RunWhen(Func<bool> condition, DIRECTION direction, float delay = 0.5f)
    {
        yield return Wait.Until(condition);
        yield return Wait.Seconds(delay);
        HeroRuns(direction);
    }

    /// <summary>The first time the pin is found out, the hero runs that way.</summary>
    protected void RunOnceOut(int pin, DIRECTION direction, float speed = 2)
    {
        if (JustOut(pin))
            HeroRuns(direction, speed);
    }

    /// <summary>Past the second stage, with pins 2 and 3 seen out, the hero runs right.</summary>
    protected Routine MoveRight() => RunWhen(() => part2Done && Latched(2, 3), DIRECTION.Right);
}

/// <summary>A fair level with the masked rival who races the hero for the prize.</summary>
public abstract class RivalLevel : FairLevel
{
    public required EnemyBase squidPlayer;
}

/// <summary>A fair level whose marshal the scene calls off (<see cref="StagedLevel.GuardStop"/>).</summary>
public abstract class MarshalLevel : FairLevel
{
    public required EnemyBase squidGuard;

    protected override EnemyBase Guard => squidGuard;
}

/// <summary>A fair level with both the masked rival and a marshal whom the scene calls off.</summary>
public abstract class RivalAndMarshalLevel : RivalLevel
{
    public required EnemyBase squidGuard;

    protected override EnemyBase Guard => squidGuard;
}
