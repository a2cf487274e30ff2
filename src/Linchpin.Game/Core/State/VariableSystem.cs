/*
 * Keeps the player's values in the store under fixed text keys, each property reading and writing
 * its own key through TypedPrefs. The owned skins are the exception: LoadSkins reads the list
 * once, the first use caches it, and ActiveSkin adds to that list and writes it back whole.
 * AddGold and SpendGold both go through ChangeGold, which limits the result and then tells the
 * listeners of OnCoinChanged. CheckRate and CheckPush compare counters with limits from the remote
 * configuration and reset their counter when they answer yes, so reading them changes state.
 */
using static Linchpin.Game.Core.State.TypedPrefs;
using Linchpin.Engine;
using Linchpin.Engine.Timing;
using Linchpin.Game.Services.Remote;
using Linchpin.Game.Stories;

namespace Linchpin.Game.Core.State;

/// <summary>The player's progress, gold, skins, settings and counters, straight from the store.</summary>
public static class VariableSystem
{
    /// <summary>The number of levels.</summary>
    public const int LevelLimited = 463;

    const string SkinsKey = "SkinsProgress";

    /// <summary>
    /// Plain fields outside the store, so they start as false in each run.
    /// </summary>
    public static bool IsCheckShowUpdate, IsHackMuseum;

    /// <summary>
    /// Null until SkinProgresses is first read; from then on the one list that lookups and
    /// ActiveSkin share.
    /// </summary>
    static List<SkinProgress>? skinProgresses;

    /// <summary>
    /// Raised by ChangeGold after the new amount is stored, so a listener can read Gold at once.
    /// Setting Gold directly does not raise it.
    /// </summary>
    public static event Action? OnCoinChanged;

    /// <summary>The highest unlocked level; <see cref="LevelLimited"/> once all are won.</summary>
    public static int LevelMax
    {
        // Limited on reading as well as on writing, so a stored 500 reads as 463.
        get => Math.Clamp(GetInt("LevelMax"), 0, LevelLimited);
        set => SetInt("LevelMax", Math.Clamp(value, 0, LevelLimited));
    }

    /// <summary>
    /// A negative stored amount reads as 0, while the setter stores what it is given.
    /// </summary>
    public static int Gold { get => Math.Max(0, GetInt("Gold")); set => SetInt("Gold", value); }
    public static int SkinSelected { get => GetInt("SkinSelected"); set => SetInt("SkinSelected", value); }

    /// <summary>From 0 to 100, towards the next gift skin.</summary>
    public static int SkinProgress
    {
        get => Math.Clamp(GetInt("SkinProgress"), 0, 100);
        set => SetInt("SkinProgress", Math.Clamp(value, 0, 100));
    }

    public static List<SkinProgress> SkinProgresses => skinProgresses ??= LoadSkins();

    /// <summary>
    /// On until the player's first change, since the default passed for a missing key is true.
    /// </summary>
    public static bool IsSound { get => GetBool("GameSound", true); set => SetBool("GameSound", value); }
    public static bool IsMusic { get => GetBool("GameMusic", true); set => SetBool("GameMusic", value); }
    public static bool IsVibrate { get => GetBool("GameVibrate", true); set => SetBool("GameVibrate", value); }
    public static bool IsRemoveAds { get => GetBool("RemoveAds"); set => SetBool("RemoveAds", value); }
    public static bool GameIntro { get => GetBool("GameIntro"); set => SetBool("GameIntro", value); }
    public static bool UseCheatTime { get => GetBool("UseCheatTime", true); set => SetBool("UseCheatTime", value); }

    public static bool IsShowRated { get => GetBool("IsShowRated"); set => SetBool("IsShowRated", value); }
    public static int RateCount { get => GetInt("RateCount"); set => SetInt("RateCount", value); }
    public static bool FirstRate { get => GetBool("FirstRateGame"); set => SetBool("FirstRateGame", value); }
    public static int PushCount { get => GetInt("PushCount"); set => SetInt("PushCount", value); }
    public static bool FirstPush { get => GetBool("FirstPushGame"); set => SetBool("FirstPushGame", value); }

    public static int MatchPlayNumber { get => GetInt("MatchPlayNumber"); set => SetInt("MatchPlayNumber", value); }
    public static int LoseNumber { get => GetInt("LoseNumber"); set => SetInt("LoseNumber", value); }
    public static int WinNumber { get => GetInt("WinNumber"); set => SetInt("WinNumber", value); }
    public static int ReplayNumber { get => GetInt("ReplayNumber"); set => SetInt("ReplayNumber", value); }
    public static bool FirstWin { get => GetBool("FirstWin"); set => SetBool("FirstWin", value); }
    public static bool FirstLose { get => GetBool("FirstLose"); set => SetBool("FirstLose", value); }

    /// <summary>
    /// The calendar values below derive from this, so UseCheatTime switches all of them between the
    /// two clocks.
    /// </summary>
    public static DateTime GetNow => UseCheatTime ? Clock.Now : Clock.DeviceNow;
    public static int GetDay => GetNow.Day;
    public static DayOfWeek GetDayOfWeek => GetNow.DayOfWeek;
    public static int DayOfYear => GetNow.DayOfYear;

    /// <summary>Whether the rating prompt is due. Saying yes starts the count again.</summary>
    public static bool CheckRate
    {
        // A getter with a side effect: read it once per decision, since a yes clears RateCount and
        // the next read starts from 0.
        get
        {
            var remote = RemoteConfigManager.Config.data;
            if (IsShowRated || !remote.ShowRateLevel)
                return false;
            // The first prompt waits for ShowRateFirst counts, later ones for ShowRateStep,
            // because FirstRate is set with the first yes.
            var threshold = FirstRate ? remote.ShowRateStep : remote.ShowRateFirst;
            Log.Info($"==================> Check show rate leve: {RateCount}/ max= {threshold}");
            if (RateCount < threshold)
                return false;
            (FirstRate, RateCount) = (true, 0);
            return true;
        }
    }

    /// <summary>Whether the promoted game's prompt is due. Saying yes starts the count again.</summary>
    public static bool CheckPush
    {
        get
        {
            var remote = RemoteConfigManager.Config.data;
            if (PushCount < (FirstPush ? remote.ShowPush : remote.FirstShowPush))
                return false;
            // Once set, FirstPush stays set and ShowPush becomes the limit. If FirstLose is
            // already true, an unset FirstPush stays unset and FirstShowPush applies again.
            FirstPush |= !FirstLose;
            PushCount = 0;
            return true;
        }
    }

    /// <summary>Loads the skins now rather than at their first use.</summary>
    public static void Init() => _ = SkinProgresses;

    /// <summary>
    /// Widened to long before Abs, because Math.Abs throws for int.MinValue. The sign of the
    /// argument does not matter: -50 also adds 50.
    /// </summary>
    public static void AddGold(int value) => ChangeGold(Math.Abs((long)value));

    public static void SpendGold(int value) => ChangeGold(-Math.Abs((long)value));

    /// <summary>
    /// The setter limits the sum, so 90 plus 25 ends at 100 and the surplus is dropped.
    /// </summary>
    public static void AddSkinProgress(int value) => SkinProgress += value;

    public static void ResetSkinProgress() => SkinProgress = 0;

    /// <summary>
    /// The addition happens inside the logged text, so removing the log call would also stop the
    /// count.
    /// </summary>
    public static void AddRateCount(int value) => Log.Info($"===========> Rate count= {RateCount += value}");

    public static void AddPushCount(int value) => Log.Info($"===========> Push count= {PushCount += value}");

    /// <summary>
    /// The story's text is the whole key, without a prefix, so it must not equal another key here,
    /// such as "Gold".
    /// </summary>
    public static bool GetShowStory(Story story) => GetBool(story.ToString());

    public static void SetShowStory(Story story, bool value) => SetBool(story.ToString(), value);

    public static SkinProgress? GetSkinProgress(int index) => SkinProgresses.Find(skin => skin.Type == index);

    /// <summary>
    /// Owned through the list or opened by a pack; a pack skin need not have an entry, so
    /// GetSkinProgress can be null for it.
    /// </summary>
    public static bool IsSkinBought(int index) => GetSkinProgress(index) != null || Skins.IsOpenByPack(index);

    public static bool CheckSkinActivated(int index) => index == 0 || GetInt($"PlayerSkin{index}", -1) > 0;

    public static void ActiveSkin(int index)
    {
        SkinProgresses.Add(new SkinProgress { Type = index });
        Log.Info($"SKIN PROGRESS COUNT: {SkinProgresses.Count}");
        SetObjectValue(SkinsKey, SkinProgresses);
    }

    static void ChangeGold(long change)
    {
        // The sum is a long, so it cannot wrap before it is limited: 2,147,483,600 plus 100 stops
        // at int.MaxValue, and spending 50 out of 30 leaves 0.
        Gold = (int)Math.Clamp(Gold + change, 0, int.MaxValue);
        OnCoinChanged?.Invoke();
    }

    static List<SkinProgress> LoadSkins()
    {
        // OfType drops null entries from the stored list, and a missing list becomes an empty one.
        var owned = GetObjectValue<List<SkinProgress?>>(SkinsKey)?.OfType<SkinProgress>().ToList() ?? [];
        if (!owned.Exists(skin => skin.Type == 0))
            owned.Add(new SkinProgress());
        // Written back at once, so the store also holds the cleaned list with the added default
        // skin.
        SetObjectValue(SkinsKey, owned);
        Log.Info($"SKIN PROGRESS  FIRST LOAD: {owned.Count}");
        return owned;
    }
}
