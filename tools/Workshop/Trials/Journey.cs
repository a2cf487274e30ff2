using Linchpin.Engine.Hosting;
using Linchpin.Game;
using Linchpin.Workshop.Levels;
using Linchpin.Workshop.Museums;
using Linchpin.Engine;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using Linchpin.Engine.Timing;
using Linchpin.Game.Core.Flow;
using Linchpin.Game.Core.State;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Layouts;
using Linchpin.Game.Museums;
using Linchpin.Game.Museums.Tables;
using Linchpin.Game.Screens.Chapters;
using Linchpin.Game.Screens.Results;
using Linchpin.Game.Stories;

namespace Linchpin.Workshop.Trials;

/// <summary>
/// Plays the campaign from an empty save as a new player would, by pointer and time alone: the intro, every level by
/// its solution, and whatever screens come between. On the way it loses once and wins by the hint, buys a skin, takes
/// the museum's guided run and relaunches, and it keeps the books on gold, progress, the museum's gifts and skins.
/// </summary>
/// <param name="plan">Where along the way the extra visits happen.</param>
public sealed class Journey(string folder, JourneyPlan plan)
{
    /// <summary>Longer than any story or loading screen; a screen that offers nothing for this long is stuck.</summary>
    const float Patience = 60;

    /// <summary>How long a decided level may take to show its result.</summary>
    const float LevelPatience = 25;

    /// <summary>Home shows the way to the museum once this level is won.</summary>
    const int MuseumOpens = 8;

    /// <summary>
    /// Taken in this order whenever they can be tapped. A museum invitation is declined.
    /// </summary>
    static readonly string[] WaysOn =
    [
        "ad-card/take", "museum-gift/take", "claim/button", "skin-gift/watch", "gift/take", "win/next/button",
        "museum-invitation/later", "rating/close", "push/close", "first-pin/tap", "Intro/popup/unlock",
        "lose/hint/button", "start",
    ];

    readonly HeadlessHost host = new() { DataFolder = folder };
    int playedLoad = -1, loads;
    string lastScenes = "", lastTap = "";
    int repeats, gold, earned, claimed, spent, price, lastLevel;
    (int Level, int Pin)? loss;
    bool relaunchDue;

    /// <summary>The last level played before each story.</summary>
    readonly Dictionary<string, int> storyLevels = [];

    public List<string> Faults { get; } = [];

    /// <summary>The display items that gift popups handed over, at the last level played before each.</summary>
    public List<MuseumGift> MuseumGifts { get; } = [];

    /// <summary>The skins that the win screen's gift offered, each watched for.</summary>
    public List<SkinGift> SkinGifts { get; } = [];

    public SortedSet<string> Stories { get; } = [];
    public int LevelsWon { get; private set; }
    public int Losses { get; private set; }
    public int Hints { get; private set; }
    public int Relaunches { get; private set; }
    public int SkinBought { get; private set; }
    public bool WasGuided { get; private set; }
    public bool Verbose { get; init; }

    string Scene => Scenes.Loaded.Count > 0 ? Scenes.Loaded[^1].Name : "nothing";

    public bool Travel()
    {
        // Past the last level there is no end to reach, only the last level over and over.
        if (plan.Last < 0 || plan.Last > LastFile)
        {
            Faults.Add($"there is no level {plan.Last} to play to");
            return false;
        }
        loss = plan.LoseFrom <= plan.Last ? FindLoss() : null;
        Launch();
        double lastWayOn = Time.UnscaledNow;
        while (Faults.Count == 0 && !IsPast)
        {
            if (Step())
                lastWayOn = Time.UnscaledNow;
            else if (Time.UnscaledNow - lastWayOn > Patience)
                Fault($"no way on; it offers {string.Join(", ", Offers().DefaultIfEmpty("nothing"))}");
            CollectErrors();
        }
        if (Faults.Count == 0 && IsLastFile(plan.Last) && Scene != SceneFlow.Home)
            Fault("the last level leads elsewhere than home");
        if (Faults.Count == 0 && VariableSystem.LevelMax != plan.Last + 1)
            Fault($"the highest level unlocked is {VariableSystem.LevelMax}, after winning up to {plan.Last}");
        if (Faults.Count == 0)
        {
            CheckBooks();
            CheckStories();
            CheckMuseumGifts();
            CheckSkins();
        }
        return Faults.Count == 0;
    }

    /// <summary>The last level is won and the game has gone on to home or a later level.</summary>
    bool IsPast => VariableSystem.LevelMax > plan.Last
        && (Scene == SceneFlow.Home || SceneFlow.LevelIndexOf(Scene) > plan.Last);

    static bool IsLastFile(int level) => LastFile == level;

    static int LastFile => LevelChoice.Files(null)[^1].Index;

    void Launch()
    {
        Sandbox.Prepare(host);
        // A launch forgets who listened to the game.
        Scenes.Switching += CountLoad;
        VariableSystem.OnCoinChanged += CheckGold;
        LinchpinGame.Open(SceneFlow.Home);
        Drive.Ticks();
        gold = VariableSystem.Gold;
    }

    /// <summary>Quits as a player does and comes back, and finds the progress as it was.</summary>
    void Relaunch()
    {
        var before = Progress();
        App.Quit();
        Relaunches++;
        Launch();
        if (Progress() != before)
            Fault($"a relaunch finds {Progress()} instead of {before}");
        if (Verbose)
            Console.WriteLine($"{Time.UnscaledNow,8:0.0}  relaunched with {Progress()}");
    }

    /// <summary>Goes from home to the museum, follows its guide to the end, and comes back.</summary>
    void TakeTheGuidedRun()
    {
        WasGuided = true;
        if (!WaitToTap("right/museum")
            || !Drive.Until(() => Scene == SceneFlow.Museum && MuseumManager.instance.uiMuseumTop.isOpened, Patience))
        {
            Fault("home does not lead to the museum");
            return;
        }
        while (!Museum.IsDoneTutorial())
        {
            if (!MuseumVisit.Advance())
            {
                Fault($"the museum's guided run is stuck at step {Museum.IndexStepTutorial()}");
                return;
            }
        }
        // Its quests may ask first.
        Drive.Until(() =>
        {
            if (Finger.CanTap("star-quest/ok"))
                TapOnceAtRest("star-quest/ok");
            return Finger.CanTap("top/home");
        }, Patience);
        if (!WaitToTap("top/home") || !Drive.Until(() => Scene == SceneFlow.Home, Patience))
            Fault($"the museum does not lead home; it offers {string.Join(", ", Offers().DefaultIfEmpty("nothing"))}");
        else if (Verbose)
            Console.WriteLine($"{Time.UnscaledNow,8:0.0}  took the museum's guided run");
    }

    bool WaitToTap(string path) => Drive.Until(() => Finger.CanTap(path), Patience) && TapOnceAtRest(path);

    /// <summary>Buys the cheapest skin that gold can pay for, in the shop from home, once the gold is there.</summary>
    void BuyASkin()
    {
        int skin = Rewards.SoldForGold.FirstOrDefault(skin => !VariableSystem.IsSkinBought(skin));
        if (skin == 0 || Skins.GetPriceUnlock(skin) > VariableSystem.Gold)
            return;
        price = Skins.GetPriceUnlock(skin);
        foreach (string path in (string[])["skins", $"skin{skin}/buy", "shop/back"])
        {
            if (!WaitToTap(path))
                Fault($"the shop offers no {path}");
        }
        SkinBought = skin;
        if (!VariableSystem.IsSkinBought(skin))
            Fault($"skin {skin} is not bought");
        if (Verbose)
            Console.WriteLine($"{Time.UnscaledNow,8:0.0}  bought skin {skin} for {price}");
    }

    string Guided => WasGuided ? "guided run" : "no guided run";

    /// <summary>What the journey did and found, in a few lines.</summary>
    public string Report => $"""
        {LevelsWon} levels won, {Stories.Count} stories played ({string.Join(" ", Stories)})
        {Losses} lost, {Hints} won by the hint, {Relaunches} relaunches, {Guided} in the museum
        at the end on {Scene}: {Progress()}; gold from levels {earned}, claims {claimed}, spent {spent}
        museum gifts {Handed(TypeItem.Booth)} booth items and {Handed(TypeItem.FramePicture)} pictures
        gift skins (skin@level) {Describe(SkinGifts)}
        {Faults.Count} faults
        """;

    int Handed(TypeItem kind) => MuseumGifts.Count(gift => gift.Kind == kind);

    static string Progress() => $"level max {VariableSystem.LevelMax}, gold {VariableSystem.Gold}, skins "
        + string.Join(" ", VariableSystem.SkinProgresses.Select(skin => skin.Type).Order())
        + $", skin bar {VariableSystem.SkinProgress}%, {OwnedItems().Count()} museum items";

    /// <summary>
    /// A level and a pin that alone loses it, found in a throw-away launch before the journey begins.
    /// </summary>
    (int Level, int Pin)? FindLoss()
    {
        Sandbox.Prepare();
        foreach (var (index, path) in LevelChoice.Files($"{plan.LoseFrom}-{plan.Last}"))
        {
            var layout = LevelLayout.Load(path);
            int first = layout.Solution[0].Pin;
            for (int pin = 1; pin <= layout.Pins.Count; pin++)
            {
                if (pin != first && new Attempt(layout).Play([new Pull(pin, 0.5f)]).Outcome == Outcome.Lose)
                    return (index, pin);
            }
        }
        Faults.Add($"no level from {plan.LoseFrom} on can be lost by one wrong pin");
        return null;
    }

    void CountLoad() => loads++;

    void NoteScenes()
    {
        string names = string.Join(" + ", Scenes.Loaded.Select(scene => scene.Name));
        if (names == lastScenes)
            return;
        lastScenes = names;
        if (Verbose)
            Console.WriteLine($"{Time.UnscaledNow,8:0.0}  {names}");
        foreach (string story in Scenes.Loaded.Select(scene => scene.Name).Where(Enum.GetNames<Story>().Contains))
        {
            if (Stories.Add(story))
                storyLevels[story] = lastLevel;
        }
    }

    /// <summary>Does one thing that moves the game on; false when there was nothing to do but wait.</summary>
    bool Step()
    {
        NoteScenes();
        if (relaunchDue && LevelBase.Instance != null && GameController.Instance?.uiWinLevel is not { isOpened: true })
        {
            relaunchDue = false;
            Relaunch();
            if (!WasGuided && VariableSystem.LevelMax > MuseumOpens)
                TakeTheGuidedRun();
            if (price == 0)
                BuyASkin();
            return true;
        }
        if (LevelBase.Instance is { } level && playedLoad != loads && GameController.IsIn(GameState.Play))
        {
            playedLoad = loads;
            PlayLevel(level);
            return true;
        }
        if (WaysOn.FirstOrDefault(Finger.CanTap) is { } path && TapOnceAtRest(path))
        {
            if (Verbose)
                Console.WriteLine($"{Time.UnscaledNow,8:0.0}  {Scene}: tap {path}");
            if (path == "museum-gift/take")
                NoteMuseumGift();
            else if (path == "skin-gift/watch")
                NoteSkinGift();
            // A button that stays after its tap is no way on when it is all there is.
            repeats = path == lastTap ? repeats + 1 : 0;
            lastTap = path;
            Drive.Seconds(0.25f);
            return repeats < 8;
        }
        Drive.Seconds(0.25f);
        return false;
    }

    /// <summary>Taps a widget once it has come to rest, unless it is covered or gone by then.</summary>
    static bool TapOnceAtRest(string path)
    {
        Vector2? last = null;
        bool isAtRest = Drive.Until(() =>
        {
            var before = last;
            last = Finger.CanTap(path) ? Finger.PointOf(Finger.Find(path)!) : null;
            return (last - before)?.Length() < 2;
        }, 5);
        if (isAtRest)
            Finger.Tap(path);
        return isAtRest;
    }

    void PlayLevel(LevelBase level)
    {
        lastLevel = level.level;
        if (Verbose)
            Console.WriteLine($"{Time.UnscaledNow,8:0.0}  play level {level.level}");
        if (level.IsHintLevel)
        {
            Hints++;
            if (!Drive.Until(IsDecided, LevelPatience) || GameController.Instance!.isLose)
                Fault($"level {level.level} is not won by its hint");
            else
                LevelsWon++;
            return;
        }
        var layout = LevelLayout.Load(LevelChoice.Files($"{level.level}")[0].Path);
        bool isToLose = loss?.Level == level.level && Losses == 0;
        var pulls = isToLose ? [new Pull(loss!.Value.Pin, 0.5f)] : Pull.SolutionOf(layout);
        double began = Time.UnscaledNow;
        foreach (var pull in pulls)
        {
            Drive.Until(() => Time.UnscaledNow - began >= pull.At - 0.001f || IsDecided(), pull.At + 1);
            if (IsDecided())
                break;
            Attempt.CloseInfoPopups();
            var key = level.lstKeys[pull.Pin - 1];
            Hand.Pull(key);
            // A popup that opened just then took the tap: the player reads it, closes it and pulls again.
            if (Attempt.TookTheTap(key))
                Hand.Pull(key);
        }
        if (!Drive.Until(IsDecidedOnceRead, LevelPatience))
            Fault($"level {level.level} is not decided by its solution: pins out "
                + string.Join(" ", level.lstKeys.Select((key, index) => key.isDone ? $"{index + 1}" : "-"))
                + $", {(level.isWin ? "won" : "not won")}; "
                + $"it offers {string.Join(", ", Offers().DefaultIfEmpty("nothing"))}");
        else if (GameController.Instance!.isLose)
            Losses++;
        else if (isToLose)
            Fault($"level {level.level} is won by a pin that lost it before");
        else
            LevelsWon++;
        if (plan.Relaunches.Contains(level.level) && GameController.Instance!.uiWinLevel is { isOpened: true })
            relaunchDue = true;

        // A popup that opens after the last pull, while the level plays on, is read and closed as before a pull.
        static bool IsDecidedOnceRead()
        {
            Attempt.CloseInfoPopups();
            return IsDecided();
        }
    }

    /// <summary>
    /// Every change of gold must be the current level's gold or claim, or the price of the skin being bought, and the
    /// gold must then be what those add up to. The store cannot hold less than nothing, so the books must not either.
    /// </summary>
    void CheckGold()
    {
        int change = VariableSystem.Gold - gold;
        gold = VariableSystem.Gold;
        var row = GameManagers.Instance?.GetLevelData(GameManagers.LevelCurrent);
        if (row != null && change == row.Gold)
            earned += change;
        else if (row != null && change == row.Gold * row.Claim)
            claimed += change;
        else if (change == -price && price > 0)
            spent += price;
        else
            Fault($"gold changes by {change}, which no table gives");
        if (earned + claimed - spent is var balance && (balance < 0 || balance != gold))
            Fault($"the player has {gold} gold where the books say {balance}");
    }

    /// <summary>Each level has paid its table's gold once, and again times its claim, which is always taken.</summary>
    void CheckBooks()
    {
        int tables = Enumerable.Range(0, plan.Last + 1).Select(Rewards.GoldOf).Sum(paid => paid.Level + paid.Claim);
        if (earned + claimed != tables)
            Fault($"the levels paid {earned} and claims {claimed}, where the tables give {tables} in all");
    }

    /// <summary>
    /// Every story that the level choice unlocks by the end was played on the way, the intro aside, and right after
    /// the level before the one that unlocks it.
    /// </summary>
    void CheckStories()
    {
        var due = ChapterTable.Rows.SelectMany(row => row.stories)
            .Where(story => story.Key != Story.Story00 && story.Value <= plan.Last + 1);
        foreach (var (story, unlock) in due)
        {
            if (!storyLevels.TryGetValue($"{story}", out int level))
                Fault($"the journey never played {story}, which the level choice unlocks by the end");
            else if (level + 1 != unlock)
                Fault($"{story} came after level {level}, but the level choice unlocks it from level {unlock}");
        }
    }

    /// <summary>
    /// What a gift popup hands over is what the museum owns now and did not at the popup before, and it shows that.
    /// </summary>
    void NoteMuseumGift()
    {
        var handed = OwnedItems().Except(MuseumGifts.Select(gift => gift.What))
            .Select(item => new MuseumGift(lastLevel, item.Kind, item.Item)).ToList();
        if (handed.Count != 1)
            Fault($"a museum gift popup hands over {handed.Count} new items");
        else if (GameController.Instance?.uiGIftItemMuseum?.exhibit.imgItem.sprite is var shown
            && (shown == null || shown != ItemShowData.GetAvtById(handed[0].Kind, (ItemShowType)handed[0].Item)))
            Fault($"the gift popup for {handed[0]} shows {shown?.ToString() ?? "no picture"}");
        MuseumGifts.AddRange(handed);
        if (Verbose)
            Console.WriteLine($"{Time.UnscaledNow,8:0.0}  handed {string.Join(", ", handed)}");
    }

    static IEnumerable<(TypeItem Kind, int Item)> OwnedItems() =>
        from kind in Rewards.MuseumKinds
        from owned in Museum.GetLstItemShow(kind)
        where owned.itemShow != ItemShowType.None
        select (kind, (int)owned.itemShow);

    /// <summary>The skin on offer is the one newly marked as offered, and the popup shows the hero in it.</summary>
    void NoteSkinGift()
    {
        var offered = Enumerable.Range(0, Skins.Count).Where(SkinOffers.WasOffered)
            .Except(SkinGifts.Select(gift => gift.Skin)).ToList();
        if (offered.Count != 1)
            Fault($"a skin gift offers {offered.Count} new skins");
        else if (GameController.Instance?.uiGiftNewSkin?.animation.skin is var shown
            && shown != $"{Skins.GetSkinIndex(offered[0])}")
            Fault($"the skin gift offers skin {offered[0]} but shows the hero in {shown ?? "no skin"}");
        SkinGifts.AddRange(offered.Select(skin => new SkinGift(lastLevel, skin)));
    }

    /// <summary>
    /// Each item that the tables place up to the last level was handed over once, by its popup, at its level, and
    /// the museum owns those and no others.
    /// </summary>
    void CheckMuseumGifts()
    {
        var due = Rewards.MuseumGifts(plan.Last).ToDictionary(gift => gift.What);
        foreach (var gift in MuseumGifts)
        {
            if (!due.TryGetValue(gift.What, out var promised))
                Fault($"the journey was handed {gift}, which the tables do not place up to level {plan.Last}");
            else if (promised.Level != gift.Level)
                Fault($"the journey was handed {gift}, where the tables place it at {promised.Level}");
        }
        foreach (var item in due.Keys.Except(MuseumGifts.Select(gift => gift.What)))
            Fault($"the journey was never handed {due[item]}");
        var owned = OwnedItems().ToList();
        foreach (var (kind, item) in owned.Except(MuseumGifts.Select(gift => gift.What)))
            Fault($"the museum owns {MuseumGift.Name(kind, item)}, which no popup that the journey took handed over");
        foreach (var gift in MuseumGifts.Where(gift => !owned.Contains(gift.What)))
            Fault($"the museum no longer owns {gift}");
        if (owned.Count != owned.Distinct().Count())
            Fault($"the museum owns {owned.Count} items, {owned.Count - owned.Distinct().Count()} of them twice");
    }

    /// <summary>
    /// The gift offered the skins that the tables lead to, and the player owns those, the one bought and the first.
    /// </summary>
    void CheckSkins()
    {
        HashSet<int> bought = SkinBought > 0 ? [SkinBought] : [];
        var due = Rewards.SkinGifts(plan.Last, bought);
        if (!SkinGifts.SequenceEqual(due))
            Fault($"the gift offered {Describe(SkinGifts)}, where the tables offer {Describe(due)}");
        var owned = VariableSystem.SkinProgresses.Select(skin => skin.Type).Order();
        var expected = due.Select(gift => gift.Skin).Concat(bought).Append(0).Order();
        if (!owned.SequenceEqual(expected))
            Fault($"the player owns skins {string.Join(" ", owned)}, where the books say {string.Join(" ", expected)}");
    }

    static string Describe(IEnumerable<SkinGift> gifts) =>
        string.Join(" ", gifts.Select(gift => $"{gift.Skin}@{gift.Level}").DefaultIfEmpty("none"));

    static bool IsDecided() => GameController.Instance is { } controller
        && (controller.uiWinLevel is { isOpened: true } || controller.isLose);

    /// <summary>The paths of all that would answer a tap now, to tell what a stuck screen shows.</summary>
    static IEnumerable<string> Offers() => Scenes.FindAll<PointerHandler>()
        .Where(handler => handler.IsRunning && Finger.CanTap(handler.Object))
        .Select(handler => PathOf(handler.Object));

    static string PathOf(SceneObject member) =>
        member.Parent == null ? member.Name : $"{PathOf(member.Parent)}/{member.Name}";

    void CollectErrors()
    {
        foreach (string error in Sandbox.Errors)
            Fault(string.Join("\n", error.Split('\n').Take(6)));
        Sandbox.Errors.Clear();
    }

    void Fault(string what) =>
        Faults.Add($"{Scene} (level {GameManagers.LevelCurrent}, {VariableSystem.LevelMax} won): {what}");
}

/// <summary>How far a journey goes and where it stops on the way.</summary>
/// <param name="LoseFrom">The first level that may be lost on purpose, by a wrong pin, and then won by its
/// hint.</param>
/// <param name="Relaunches">The levels after whose win screen the game is quit and launched again.</param>
public sealed record JourneyPlan(int Last, int LoseFrom, int[] Relaunches)
{
    /// <summary>
    /// Spreads the visits over a campaign of that many levels. The first level has one pin, so a journey that ends
    /// there loses nowhere.
    /// </summary>
    public static JourneyPlan To(int last) => new(last, Math.Clamp(last, 1, 5), [last / 3, last * 2 / 3]);
}
