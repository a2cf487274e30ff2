using Linchpin.Engine.Timing;
using Linchpin.Game.Enemies;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Kinds;

/// <summary>
/// A staged level at the night fair, where the hero is often sent on only once the scene and his pins allow it:
/// <see cref="RunWhen"/> waits for that, and <see cref="MoveRight"/> is the usual wait past the second stage.
/// </summary>
public abstract class FairLevel : StagedLevel
{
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
