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
    readonly List<InfoPopup> popups;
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
        popups = Scenes.FindAll<InfoPopup>();
        playBegan = double.MaxValue;
        Level.Run(Watch());
        Drive.Until(() => Controller.gameState != GameState.Setup, 5);
        playBegan = Time.UnscaledNow;
    }

    public LevelLayout Layout { get; }
    public LevelBase Level { get; }
    public List<string> Diary { get; } = [];
    public List<string> Deaths { get; } = [];

    /// <summary>The info popup that was open over the win or lose screen, which the player is to see.</summary>
    public string? PopupOverResult { get; private set; }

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
            if (TookTheTap(Key(pull.Pin)))
            {
                Note($"an info popup took the tap: close it and pull pin {pull.Pin} again");
                Hand.Pull(Key(pull.Pin));
            }
        }
        // One that opens after the last pull, while the level plays on, is read and closed as well.
        Drive.Until(() => !CloseInfo() && IsDecided, patience);
        if (Level.isWin)
            Drive.Until(() => Outcome != Outcome.Stuck, WayToWinScreen);
        return this;
    }

    bool CloseInfo()
    {
        bool isAny = CloseInfoPopups(popups);
        if (isAny)
            Note("close the info popup");
        return isAny;
    }

    /// <summary>
    /// A player reads an info popup once it has opened and closes it before his next pull, as it locks the pins.
    /// </summary>
    /// <param name="popups">The scene's, where they are known.</param>
    public static bool CloseInfoPopups(List<InfoPopup>? popups = null)
    {
        bool isAny = false;
        foreach (var popup in (popups ?? Scenes.FindAll<InfoPopup>()).Where(popup => popup.isOpened))
        {
            // One that closes by itself may do so while it is read.
            Drive.Until(() => !popup.isOpened || popup.trFrame.Scale == Vector2.One, popup.popupTime + 1);
            if (popup.isOpened)
                Finger.Tap(popup.Object.Child("panel/close")!);
            Drive.Until(() => !popup.isOpened, 1);
            isAny = true;
        }
        return isAny;
    }

    /// <summary>Whether an info popup that opened just as the pin was pulled took the tap, and is now closed.</summary>
    public static bool TookTheTap(KeyBase key) => CloseInfoPopups() && !key.isPullOut && !key.isDone && !key.isMoving;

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
            if (Outcome != Outcome.Stuck && PopupOverResult == null && popups.Find(popup => popup.isOpened) is { } open)
            {
                string result = Level.isWin ? "win" : "lose";
                PopupOverResult = $"{open.Object.Parent!.Name} is open over the {result} screen";
                Note(PopupOverResult);
            }
            yield return Wait.Frame;
        }
    }
}
