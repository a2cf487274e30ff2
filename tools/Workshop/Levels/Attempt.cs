using Linchpin.Engine.Hosting;
using Linchpin.Game;
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Timing;
using Linchpin.Game.Core.Flow;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Gameplay.Pins;
using Linchpin.Game.Levels.Layouts;
using Linchpin.Game.Levels.Popups;

namespace Linchpin.Workshop.Levels;

public enum Outcome { Stuck, Win, Lose }

/// <summary>One go at a level in the real game, played through the pointer, with a diary of what happened.</summary>
public sealed class Attempt
{
    /// <summary>How long after the last pull a level may take to be decided.</summary>
    public const float Patience = 10;

    const float WayToWinScreen = 12;

    readonly HashSet<int> pinsOut = [];
    readonly double playBegan;
    bool wasGoalReached, wasWon;

    public Attempt(LevelLayout layout, int seed = 1, bool isHint = false, HeadlessHost? host = null)
    {
        Layout = layout;
        Sandbox.Prepare(host ?? new HeadlessHost { Seed = seed });
        LinchpinGame.Open(layout.Name);
        GameManagers.Instance!.isGameHint = isHint;
        Drive.Ticks();
        Level = LevelBase.Instance ?? throw new ContentException(string.Join("\n", Sandbox.Errors));
        Damage.Died += NoteDeath;
        playBegan = double.MaxValue;
        Level.Run(Watch());
        Drive.Until(() => Controller.gameState != GameState.Setup, 5);
        playBegan = Time.UnscaledNow;
    }

    public LevelLayout Layout { get; }
    public LevelBase Level { get; }
    public List<string> Diary { get; } = [];
    public List<string> Deaths { get; } = [];

    /// <summary>Seconds since play began.</summary>
    public float Now => (float)Math.Max(0, Time.UnscaledNow - playBegan);

    public Outcome Outcome => Controller.uiWinLevel is { isOpened: true } ? Outcome.Win
        : Controller.isLose ? Outcome.Lose
        : Outcome.Stuck;

    /// <summary>How it went, for a designer who has to mend it.</summary>
    public string Report
    {
        get
        {
            var pinsIn = Enumerable.Range(1, Layout.Pins.Count).Where(pin => !Key(pin).isDone).ToList();
            string end = Outcome switch
            {
                Outcome.Win => "wins",
                Outcome.Lose => "loses",
                _ when Level.isWin => "is won but never reaches the win screen",
                _ when Level.isCheckLevelDone && !Level.isLevelDone => "is stuck short of the goal",
                _ => Level.CheckWinLevel() ? "is stuck" : "is stuck: the script's win rule does not hold",
            };
            return $"{end} ({string.Join("; ", Deaths.DefaultIfEmpty("nobody died"))}; "
                + $"hero at {Layout.Floorplan.Describe(Level.player.Position)}; "
                + (pinsIn.Count == 0 ? "every pin out)" : $"still in: pin {string.Join(", ", pinsIn)})");
        }
    }

    static GameController Controller => GameController.Instance!;

    bool IsDecided => Level.isWin || Outcome != Outcome.Stuck;

    public SceneObject Find(ThingPlan thing) => thing.IsHero ? Level.player.Object : Level.Object.Child(thing.Name)!;

    public KeyBase Key(int pin) => Level.lstKeys[pin - 1];

    /// <summary>Pulls the pins until the level is decided, then waits for its end.</summary>
    public Attempt Play(IEnumerable<Pull> pulls, float patience = Patience)
    {
        foreach (var pull in pulls.OrderBy(pull => pull.At))
        {
            if (pull.Pin < 1 || pull.Pin > Layout.Pins.Count)
                throw new UsageException($"{Layout.Name} has no pin {pull.Pin}.");
            Drive.Until(() => Now >= pull.At - 0.001f || IsDecided, pull.At + 1);
            if (IsDecided)
                break;
            CloseInfo();
            Note($"pull pin {pull.Pin}");
            Hand.Pull(Key(pull.Pin));
        }
        Drive.Until(() => IsDecided, patience);
        if (Level.isWin)
            Drive.Until(() => Outcome != Outcome.Stuck, WayToWinScreen);
        return this;
    }

    void CloseInfo()
    {
        if (CloseInfoPopups())
            Note("close the info popup");
    }

    /// <summary>A player reads an info popup and closes it before his next pull, as it locks the pins.</summary>
    public static bool CloseInfoPopups()
    {
        bool isAny = false;
        foreach (var popup in Scenes.FindAll<InfoPopup>().Where(popup => popup.isOpened))
        {
            Finger.Tap(popup.Object.Child("panel/close")!);
            Drive.Ticks(2);
            isAny = true;
        }
        return isAny;
    }

    void Note(string happening) => Diary.Add($"{Now,5:0.00}  {happening}");

    void NoteDeath(SceneObject victim, DeadType kind, SceneObject instigator)
    {
        string name = victim == Level.player.Object ? "hero" : victim.Name;
        string death = $"{name} died of {kind} from {instigator.Name} at {Layout.Floorplan.Describe(victim.Position)}";
        Deaths.Add($"{death} after {Now:0.0} s");
        Note(death);
    }

    Routine Watch()
    {
        while (true)
        {
            for (int pin = 1; pin <= Layout.Pins.Count; pin++)
            {
                if (Key(pin).isDone ? pinsOut.Add(pin) : pinsOut.Remove(pin))
                    Note($"pin {pin} is {(Key(pin).isDone ? "out" : "back in")}");
            }
            if (Level.isLevelDone && !wasGoalReached)
                Note("the goal is reached");
            if (Level.isWin && !wasWon)
                Note("the level is won");
            (wasGoalReached, wasWon) = (Level.isLevelDone, Level.isWin);
            yield return Wait.Frame;
        }
    }
}
