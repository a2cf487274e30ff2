using Linchpin.Game.Gameplay;
using Linchpin.Game.Gameplay.Heroes;

namespace Linchpin.Game.Levels.Kinds;

/// <summary>
/// A level of latched pins and scene hooks. Its pins set latches, and the scene's trigger zones call its hooks to run,
/// stop or turn the hero and to reach the goal. A hook is a line in the words below: <c>RunIfLatched</c> for the
/// <c>CheckKeyNNDone</c> family, <c>Arrive</c> for the goal hooks, <c>Arm</c> for the arming ones.
/// </summary>
public abstract class HookLevel : LevelBase
{
    /// <summary>The pins' latches, by pin number. A scene may store a start value for any of them.</summary>
    public bool isKey1Done, isKey2Done, isKey3Done, isKey4Done, isKey5Done, isKey6Done, isKey7Done, isKey8Done;

    /// <summary>Set by an arming hook: from then on the pin it guards may act.</summary>
    public bool isCheck;

    /// <summary>The girl, in a <see cref="RescueHookLevel"/>: she cheers at the win if she lives to see it.</summary>
    protected virtual Girl? Companion => null;

    /// <summary>A pin's latch by the pin's number.</summary>
    protected ref bool Key(int pin)
    {
        switch (pin)
        {
            case 1: return ref isKey1Done;
            case 2: return ref isKey2Done;
            case 3: return ref isKey3Done;
            case 4: return ref isKey4Done;
            case 5: return ref isKey5Done;
            case 6: return ref isKey6Done;
            case 7: return ref isKey7Done;
            case 8: return ref isKey8Done;
            default: throw new ArgumentOutOfRangeException(nameof(pin), pin, "pins have latches 1 to 8");
        }
    }

    /// <summary>True the first time the pin is found out, which sets its latch.</summary>
    protected bool JustOut(int pin) => JustOut(pin, ref Key(pin));

    /// <summary>Latches every one of these pins that is out.</summary>
    protected void LatchOut(params ReadOnlySpan<int> pins)
    {
        foreach (int pin in pins)
            _ = JustOut(pin);
    }

    /// <summary>
    /// True on the pull that brings out the second of the two pins, whichever it is; both latch. Two together count
    /// once.
    /// </summary>
    protected bool SecondOut(int pin, int other) => (JustOut(pin) && Key(other)) | (JustOut(other) && Key(pin));

    protected bool Latched(params ReadOnlySpan<int> pins)
    {
        foreach (int pin in pins)
            if (!Key(pin))
                return false;
        return true;
    }

    /// <summary>
    /// For a pin that can be pushed back in: its latch follows it. True when the pin has just come out.
    /// </summary>
    protected bool Tracks(int pin)
    {
        ref bool latch = ref Key(pin);
        bool wasOut = latch;
        latch = IsOut(pin);
        return latch && !wasOut;
    }

    /// <summary>The hero runs that way at 2 if all these pins are latched: the <c>CheckKeyNNDone</c> hooks.</summary>
    protected void RunIfLatched(DIRECTION direction, params ReadOnlySpan<int> pins)
    {
        if (Latched(pins))
            HeroRuns(direction);
    }

    /// <summary>
    /// An arming hook (<c>CheckKey3</c>, <c>CheckKey4</c>): with the pin already out the reaction comes at once;
    /// otherwise the level is armed, so that the pin brings it when it comes out.
    /// </summary>
    protected void Arm(int pin, Action reaction)
    {
        if (IsOut(pin))
            reaction();
        else
            isCheck = true;
    }

    /// <summary>Where the hero comes off a run, he runs back left at 2 in whatever stride he has.</summary>
    public void OnPlayerRunTriggerEnter() => player.StartMove(2, DIRECTION.Left);

    /// <summary>How a goal hook has the win judged.</summary>
    protected enum Judge
    {
        /// <summary>On every call.</summary>
        Always,

        /// <summary>On every call, while the check is still bound: not once the lose screen has taken over.</summary>
        IfBound,

        /// <summary>On the first call only; later calls do nothing.</summary>
        Once,

        /// <summary>Never: the hook only sets the goal flag, and the next pin's check judges it.</summary>
        Never,
    }

    /// <summary>What the hero (and the girl) do on arriving at the goal, the first time.</summary>
    [Flags]
    protected enum Arrival
    {
        Nothing = 0,
        Stops = 1,
        Turns = 2,
        Cheers = 4,
        GirlCheers = 8,
    }

    /// <summary>
    /// A goal hook (<c>SetDone</c>, <c>CheckDone</c>, <c>CheckIsDone</c>): the first call sets the goal flag and has
    /// the hero do as <paramref name="arrival"/> says; the win is then judged as <paramref name="judge"/> says, after
    /// <paramref name="delay"/> seconds where the design waits.
    /// </summary>
    protected void Arrive(Judge judge, Arrival arrival = Arrival.Nothing, float delay = 0)
    {
        bool isFirst = Latch(ref isDone);
        if (isFirst)
            Greet(arrival);
        if (judge == Judge.Never || judge == Judge.Once && !isFirst)
            return;
        Action check = judge == Judge.IfBound ? RaiseCheckWin : CheckWin;
        if (delay > 0)
            After(delay, check);
        else
            check();
    }

    /// <summary>
    /// A goal hook that acts on its first call only: it greets as <paramref name="arrival"/> says and has the win
    /// judged while the check is still bound. Later calls do nothing.
    /// </summary>
    protected void ArriveOnce(Arrival arrival = Arrival.Nothing)
    {
        if (!isDone)
            Arrive(Judge.IfBound, arrival);
    }

    void Greet(Arrival arrival)
    {
        if (arrival.HasFlag(Arrival.Turns))
            HeroTurns();
        else if (arrival.HasFlag(Arrival.Stops))
            HeroStops();
        if (arrival.HasFlag(Arrival.Cheers))
            HeroCheers();
        if (arrival.HasFlag(Arrival.GirlCheers))
            Cheer(Companion);
    }

    public override Routine IEWinLevel()
    {
        Cheer(Companion);
        return base.IEWinLevel();
    }
}

/// <summary>A <see cref="HookLevel"/> with the girl in it.</summary>
public abstract class RescueHookLevel : HookLevel
{
    public required Girl girl;

    protected override Girl? Companion => girl;
}
