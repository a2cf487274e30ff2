using System.Runtime.InteropServices;
using Linchpin.Engine.Timing;
using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Devices;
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

    /// <summary>Whether the hero turns round where the first stage is passed (which also stops him).</summary>
    public bool part1Turns;

    /// <summary>How long the hero waits, once the first stage and its pins allow it, before he goes on.</summary>
    public float part1Delay;

    /// <summary>Whether the hero turns round as the level starts; his layout gives him no run-in to undo it.</summary>
    public bool startsTurned;

    /// <summary>Whether the hero stops at the goal (the early levels let him walk on).</summary>
    public bool goalStops = true;

    /// <summary>Whether the goal locks every pin, win or no win: from then on only a replay is left.</summary>
    public bool goalLocksPins;

    /// <summary>Coins past this many meet the money goal.</summary>
    public int moneyNeeded = 5;

    public bool part1Done, part2Done, moneyIsDone;
    public int moneyCount;

    /// <summary>What, besides the latches of <see cref="part1Keys"/>, must hold for the hero to go on.</summary>
    protected virtual bool IsPart1Open => true;

    /// <summary>What reaching the goal does besides judging the win: most often the rival falls.</summary>
    protected virtual void OnGoal() { }

    /// <summary>The guard whose swing <see cref="GuardStop"/> ends, in the levels that have one.</summary>
    protected virtual EnemyBase? Guard => null;

    public override void StartGame()
    {
        base.StartGame();
        if (startsTurned)
            HeroTurns();
    }

    public void SetPart1Done()
    {
        part1Done = true;
        if (part1Turns)
            HeroTurns();
        else if (part1Stops)
            HeroStops();
        if (part1Runs)
            CheckPart1Done();
        if (part1Checks)
            CheckWin();
    }

    public void CheckPart1Done()
    {
        if (!part1Done || !IsPart1Open || !Latched(CollectionsMarshal.AsSpan(part1Keys)))
            return;
        if (part1Delay > 0)
            After(part1Delay, () => HeroRuns(part1Run));
        else
            HeroRuns(part1Run);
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

    /// <summary>Four and five out together: the hero runs left, at 3.</summary>
    public void CheckKey45Done()
    {
        if (Latched(4, 5))
            _PlayerRunLeft(3);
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

    /// <summary>
    /// A gate past the first stage: the first time the pin is found out it sends the hero that way, if he has passed
    /// the first stage. Passing it with the pin out sends him on through the stage's own latch.
    /// </summary>
    protected void StageGate(int pin, DIRECTION direction)
    {
        if (JustOut(pin) && part1Done)
            HeroRuns(direction);
    }

    /// <summary>Waits until the rope is cut, then does that.</summary>
    protected static Routine OnceCut(RopeLine rope, Action action)
    {
        yield return Wait.Until(() => rope.ropeIsCut);
        action();
    }

    /// <summary>Whether every one of these enemies is dead.</summary>
    protected static bool AllDead(params ReadOnlySpan<EnemyBase> enemies)
    {
        foreach (var enemy in enemies)
            if (!enemy.isDead)
                return false;
        return true;
    }

    /// <summary>The hero runs towards that point, at 2.</summary>
    protected void RunTowards(float x) => HeroRuns(x > player.Position.X ? DIRECTION.Right : DIRECTION.Left);
}
