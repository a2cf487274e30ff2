using Linchpin.Engine.Timing;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Kinds;

/// <summary>
/// A <see cref="HookLevel"/> of the ruins, whose scenes stop and turn the hero (<see cref="PlayerStop"/>), halt him at
/// a mark (<see cref="SetMove"/>) and call the goal (<see cref="CheckDone"/>). A dead hero stays down through all of
/// them.
/// </summary>
public abstract class RuinsLevel : HookLevel
{
    /// <summary>Set once the scene has halted the hero at his mark.</summary>
    public bool isMove;

    /// <summary>How the goal hook judges the win.</summary>
    protected virtual Judge GoalJudge => Judge.Always;

    /// <summary>What the hero does on reaching the goal.</summary>
    protected virtual Arrival GoalArrival => Arrival.Nothing;

    /// <summary>Whether the hero starts turned away from his way; the scene starts him facing left to match.</summary>
    protected virtual bool StartsTurned => false;

    public override void StartGame()
    {
        base.StartGame();
        if (StartsTurned)
            HeroTurns();
    }

    public void PlayerStop() => HeroTurns();

    public void SetMove()
    {
        isMove = true;
        HeroStops();
    }

    /// <summary>Does nothing here; a level whose two pins send the hero says how.</summary>
    public virtual void CheckKey12Done() { }

    public void CheckDone() => Arrive(GoalJudge, GoalArrival);

    /// <summary>The second of the two pins to come out sends the hero that way.</summary>
    protected void RunOnSecondOf(int one, int other, DIRECTION direction)
    {
        if (JustOut(one) && Key(other) || JustOut(other) && Key(one))
            HeroRuns(direction);
    }

    /// <summary>
    /// After <paramref name="first"/> seconds, and then every <paramref name="every"/> while the level is played, a
    /// hero found standing is sent that way if <paramref name="ready"/> holds.
    /// </summary>
    protected Routine IEKeepSending(float first, float every, DIRECTION direction, Func<bool> ready)
    {
        yield return Wait.Seconds(first);
        while (GameController.IsIn(GameState.Play))
        {
            if (!player.isMove && ready())
                HeroRuns(direction);
            yield return Wait.Seconds(every);
        }
    }
}
