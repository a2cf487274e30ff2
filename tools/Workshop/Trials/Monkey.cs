using Linchpin.Engine.Hosting;
using Linchpin.Game;
using Linchpin.Workshop.Levels;
using Linchpin.Engine;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Inputs;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using Linchpin.Engine.Timing;
using Linchpin.Game.Core.Flow;
using Linchpin.Game.Core.State;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Gameplay.Pins;
using Linchpin.Game.Museums;
using Linchpin.Game.Museums.Visitors;

namespace Linchpin.Workshop.Trials;

/// <summary>
/// Plays the whole game at random: clicks, double clicks, drags, the wheel, keys and restarts. It looks out for errors,
/// for screens without a way on and for money below nothing that no escaped thief took.
/// </summary>
/// <param name="isVandal">Between launches it also spoils values of the save and moves the clock.</param>
public sealed class Monkey(int seed, string folder, bool isVandal = false)
{
    /// <summary>Longer than any story, which plays without a button.</summary>
    const float LongestWait = 60;

    public const float SecondsALaunch = 400;

    readonly Random random = new(seed);
    readonly HeadlessHost host = new() { DataFolder = folder, Seed = seed };
    double lastWayOn;

    // The museum's money may fall below nothing, but only by a thief who got away.
    decimal museumMoney;
    bool isThiefAsking;

    public SortedSet<string> Faults { get; } = [];
    public SortedSet<string> ScenesSeen { get; } = [];

    /// <summary>The folders of the chapters whose levels it has played.</summary>
    public SortedSet<string> ChaptersPlayed { get; } = [];

    /// <summary>The chapters still to be handed out, so that the better player's progress visits every one.</summary>
    readonly Queue<List<int>> chaptersToHand = [];

    readonly string[] chapterOfLevel = ChapterFolders();
    public int Actions { get; private set; }
    public int Launches { get; private set; }

    public void Play(float seconds, float secondsALaunch = SecondsALaunch)
    {
        for (double left = seconds; left > 0; left -= Time.UnscaledNow)
        {
            Launch();
            double length = Math.Min(left, secondsALaunch * 2 * random.NextDouble());
            do
            {
                Act();
                Inspect();
            }
            while (Time.UnscaledNow < length);
            if (random.Next(2) == 0)
                App.Quit();
            host.LaunchTime = Clock.Now.AddSeconds(random.Next(3) == 0 ? random.Next(100_000) : 5);
        }
    }

    void Launch()
    {
        if (isVandal && Launches > 0)
        {
            new Vandal(random).Spoil(Path.Combine(folder, "save.json"));
            host.LaunchTime = host.LaunchTime.AddDays(Pick([0, 0, -1, -4000, 4000]));
        }
        Sandbox.Prepare(host);
        // Luck alone would never get far, so every other launch or so it is handed the progress of a better player,
        // somewhere in each chapter in turn.
        if (Launches++ > 0 && random.Next(2) == 0)
        {
            VariableSystem.GameIntro = true;
            VariableSystem.LevelMax = Pick(NextChapter());
        }
        LinchpinGame.Open(SceneFlow.Home);
        lastWayOn = 0;
        museumMoney = Museum.GetMoney();
    }

    /// <summary>The levels of a chapter not handed out lately; all of them in a random order, then again.</summary>
    List<int> NextChapter()
    {
        if (chaptersToHand.Count == 0)
        {
            foreach (var chapter in LevelChoice.Files(null).GroupBy(file => Path.GetDirectoryName(file.Path))
                .OrderBy(_ => random.Next()))
                chaptersToHand.Enqueue([.. chapter.Select(file => file.Index)]);
        }
        return chaptersToHand.Dequeue();
    }

    void Act()
    {
        Actions++;
        isThiefAsking = Scenes.Find<UIQuestThief>() is { isOpened: true };
        var targets = Targets();
        if (targets.Count > 0)
            lastWayOn = Time.UnscaledNow;
        var point = targets.Count > 0 && random.Next(4) > 0 ? Pick(targets) : Anywhere();
        switch (random.Next(100))
        {
            case < 55:
                Drive.Click(point);
                break;
            case < 70:
                Drive.Click(point);
                Drive.Ticks(random.Next(8));
                Drive.Click(random.Next(2) == 0 || targets.Count == 0 ? point : Pick(targets));
                break;
            case < 80:
                Drive.Drag(point, Anywhere(), random.Next(1, 20));
                break;
            case < 85:
                Input.QueueMove(point);
                Input.QueueWheel(new Vector2(0, random.Next(-9, 10)));
                break;
            case < 89:
                Drive.Press(Pick(Enum.GetValues<KeyboardKey>()));
                Input.QueueText(Pick(["7", "42", "-5", "99999999999999999999", "İß"]));
                break;
            case < 90:
                App.SetFocused(false);
                App.SetPaused(true);
                host.LaunchTime = host.LaunchTime.AddSeconds(random.Next(200));
                App.SetPaused(false);
                App.SetFocused(true);
                break;
            case < 91:
                Drive.Picture(0.25f).Dispose();
                break;
            case < 95 when LevelBase.Instance is { isFirstPull: false } level:
                Solve(level);
                break;
            default:
                Drive.Seconds(6);
                break;
        }
        Drive.Ticks(1 + (int)(90 * Math.Pow(random.NextDouble(), 2)));
    }

    /// <summary>The screens behind a win need visits too.</summary>
    static void Solve(LevelBase level)
    {
        foreach (var step in level.lstKeyHint)
        {
            Drive.Seconds(step.time);
            if (step.key.Exists())
                Hand.Pull(step.key);
        }
        Drive.Seconds(6);
    }

    void Inspect()
    {
        string scene = Scenes.Loaded[^1].Name;
        ScenesSeen.Add(scene);
        if (LevelBase.Instance is { } level && level.level < chapterOfLevel.Length)
            ChaptersPlayed.Add(chapterOfLevel[level.level]);
        // The developer panel can jump to a level that has no file yet, which is meant to log an error and go home.
        Faults.UnionWith(Sandbox.Errors.Where(error => !error.StartsWith("There is no scene", StringComparison.Ordinal))
            .Select(error => string.Join("\n", error.Split('\n').Take(6))));
        Sandbox.Errors.Clear();
        decimal money = Museum.GetMoney();
        if (VariableSystem.Gold < 0 || money < 0 && money < museumMoney && !isThiefAsking)
            Faults.Add($"{scene}: the player has less than no money.");
        museumMoney = money;
        if (Time.UnscaledNow - lastWayOn > LongestWait)
            Faults.Add($"{scene}: no way on (seed {seed}, launch {Launches}).");
    }

    /// <summary>The screen points of all that would answer a click now.</summary>
    static List<Vector2> Targets() =>
    [
        .. Scenes.FindAll<PointerHandler>().Where(handler => handler.IsRunning && Finger.CanTap(handler.Object))
            .Select(handler => Finger.PointOf(handler.Object)),
        .. PinShape.All.Where(pin => pin.Key.CanPress && Input.Pick(Hand.HandleOf(pin.Key)) == pin)
            .Select(pin => Hand.HandleOf(pin.Key)),
    ];

    Vector2 Anywhere() =>
        (new Vector2(random.NextSingle(), random.NextSingle()) - new Vector2(0.5f)) * Screen.Size * 1.1f;

    static string[] ChapterFolders()
    {
        var files = LevelChoice.Files(null);
        var folders = new string[files.Max(file => file.Index) + 1];
        foreach (var (index, path) in files)
            folders[index] = Path.GetFileName(Path.GetDirectoryName(path)!);
        return folders;
    }

    T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
