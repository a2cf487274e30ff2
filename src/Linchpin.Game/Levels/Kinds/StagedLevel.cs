using System.Runtime.InteropServices;
using Linchpin.Engine.Timing;
using Linchpin.Game.Enemies;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Kinds;

/// <summary>
/// A level played in stages. The scene's zones call its stage hooks as the hero gets on: <see cref="SetPart1Done"/>
/// where the first stage is passed, <see cref="SetPart2Done"/> at the second, <see cref="CheckDone"/> at the goal, and
/// coins call <see cref="MoneyCheck"/>. The levels differ in how the stages are tuned, which their layouts give in
/// <c>script:</c>; the class of each keeps its own pins, win rule and what its goal does.
/// </summary>
public abstract class StagedLevel : HookLevel
{
    /// <summary>The pins whose latches, beside the first stage, send the hero on.</summary>
    public List<int> part1Keys = [1];

    /// <summary>Where the hero goes on from the first stage.</summary>
    public DIRECTION part1Run = DIRECTION.Right;

    /// <summary>
    /// What passing the first stage does: whether the hero stops there, whether he goes on at once if the pins allow
    /// it, and whether the win is judged.
    /// </summary>
    public bool part1Stops, part1Runs = true, part1Checks;

    /// <summary>Whether the hero stops at the goal (the early levels let him walk on).</summary>
    public bool goalStops = true;

    /// <summary>Whether the goal locks every pin, win or no win: from then on only a replay is left.</summary>
    public bool goalLocksPins;

    /// <summary>Coins past this many meet the money goal.</summary>
    public int moneyNeeded = 5;

    public bool part1Done, part2Done, moneyIsDone;
    public int moneyCount;

    /// <summary>What reaching the goal does besides judging the win: most often the rival falls.</summary>
    protected virtual void OnGoal() { }

    /// <summary>The guard whose swing <see cref="GuardStop"/> ends, in the levels that have one.</summary>
    protected virtual EnemyBase? Guard => null;

    public void SetPart1Done()
    {
        part1Done = true;
        if (part1Stops)
            HeroStops();
        if (part1Runs)
            CheckPart1Done();
        if (part1Checks)
            CheckWin();
    }

    public void CheckPart1Done()
    {
        if (part1Done)
            RunIfLatched(part1Run, CollectionsMarshal.AsSpan(part1Keys));
    }

    public void SetPart2Done()
    {
        part2Done = true;
        HeroStops();
    }

    /// <summary>A switch thrown: a second later the hero runs left. Each call sends him once.</summary>
    public void CheckSwitch() => After(1, () => _PlayerRunLeft(2));

    public void CheckDone()
    {
        isDone = true;
        if (goalLocksPins && GameController.Instance is { } controller)
            controller.isPreventPull = true;
        if (goalStops)
            HeroStops();
        OnGoal();
        CheckWin();
    }

    public void GuardStop() => Guard?.StopAttack();

    public void CheckMoneyIsDone()
    {
        moneyIsDone = true;
        CheckWin();
    }

    /// <summary>A coin taken. Past the money needed, each one meets the money goal again.</summary>
    public void MoneyCheck()
    {
        if (++moneyCount <= moneyNeeded)
            return;
        moneyIsDone = true;
        CheckWin();
    }

    /// <summary>
    /// Watches the scene every <paramref name="period"/> seconds while the level is undecided, beginning at once, so
    /// that nothing it does moves the hero under the win or lose screen. It stops early where
    /// <paramref name="watch"/> says it is done.
    /// </summary>
    protected Routine Poll(float period, Func<bool> watch)
    {
        while (IsUndecided && !watch())
            yield return Wait.Seconds(period);
    }

    /// <summary>The hero runs towards that point, at 2.</summary>
    protected void RunTowards(float x) => HeroRuns(x > player.Position.X ? DIRECTION.Right : DIRECTION.Left);
}
