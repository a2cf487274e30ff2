using Linchpin.Engine;
using Linchpin.Engine.Audio;
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using Linchpin.Engine.Timing;
using Linchpin.Game.Core.Audio;
using Linchpin.Game.Core.State;
using Linchpin.Game.Gameplay.Framing;
using Linchpin.Game.Services;

namespace Linchpin.Game.Core.Flow;

/// <summary>What the whole run shares: the level being played, its rewards, the music and a countdown.</summary>
public class GameManagers : Singleton<GameManagers>
{
    /// <summary>The index of the level being played or about to be loaded.</summary>
    public static int LevelCurrent;

    /// <summary>Developer switches: cheat buttons with free hints, and app-open advertisements.</summary>
    public static bool IsHackInGame, IsShowAdsHack = true;

    public int SkinNumber;
    public LevelScriptableObject? levelData;
    public List<AudioClip> lstInGameMusicClip = [];

    /// <summary>The next level to load plays its own solution.</summary>
    public bool isGameHint;

    public float countDownTime;
    public bool isPauseCountDown;

    List<(int Index, int Activated)> lstHeroSkin = [];
    Scheduled? countDown;

    public bool IsGameHint { get => isGameHint; set => isGameHint = value; }

    public static void ClearPlayerprefs() => NvPlayerPrefs.DeleteAll();

    /// <summary>Makes the highest unlocked level the current one.</summary>
    public static void GetLevelCurrent()
    {
        LevelCurrent = Math.Min(VariableSystem.LevelMax, VariableSystem.LevelLimited - 1);
        Log.Info($"levelCurrent-----: {LevelCurrent} | levelMax: {VariableSystem.LevelMax}");
    }

    public void LoadHeroSkin() => lstHeroSkin =
        [.. Enumerable.Range(0, SkinNumber).Select(index => (index, VariableSystem.CheckSkinActivated(index) ? 1 : 0))];

    public virtual bool CheckInternet() => App.Host.IsNetworkReachable;

    /// <summary>The activated skins.</summary>
    public virtual List<(int Index, int Activated)> GetHeroSkinsLock() =>
        lstHeroSkin.FindAll(skin => skin.Activated > 0);

    /// <summary>The skins still to be activated.</summary>
    public virtual List<(int Index, int Activated)> GetHeroSkinsUnLock() => [.. lstHeroSkin.Except(GetHeroSkinsLock())];

    public virtual LevelSimple? GetLevelData(int level) => levelData?.Levels.ElementAtOrDefault(level);

    /// <summary>How far through the game a level lies, in percent to two decimals.</summary>
    public virtual float GetSmartOfUser(int levelCurrent)
    {
        const int levels = VariableSystem.LevelLimited;
        var percent = MathF.Max(0.01f, (float)levelCurrent / levels * 100);
        var rounded = (float)Math.Round(percent, 2, MidpointRounding.ToEven);
        Log.Info($"============> Smart user leve curent: {levelCurrent}/ level max= {levels}/ per={percent}");
        Log.Info($"============> Smart user: {rounded}");
        return rounded;
    }

    /// <summary>Counts seconds down on a label. A scene switch or the next countdown ends it unannounced.</summary>
    public virtual void CountDownTime(float time, Label? txtTime, EventList? eventCountDownCompleted)
    {
        countDown?.Stop();
        (countDownTime, isPauseCountDown) = (time, false);
        countDown = Run(IECountDownTime(txtTime, eventCountDownCompleted));
    }

    public void StopCountDown() => countDown?.Stop();

    public void OnSetPauseCountDown() => isPauseCountDown = true;

    /// <summary>Draws a tune for a level or story. Drawn again, the one playing goes on, not from the start.</summary>
    public virtual void PlayInGameMusic()
    {
        if (lstInGameMusicClip.Count == 0 || AudioManager.Instance is not { } audio)
            return;
        var tune = Rng.Pick(lstInGameMusicClip);
        if (audio.music is not { IsPlaying: true } playing || playing.clip != tune)
            audio.PlayMusic(tune, true);
    }

    protected override void OnStart()
    {
        VariableSystem.Init();
        Vex_Interface.current?.LoadBanner();
        Vex_Interface.current?.ShowBanner("", 0);
        LoadHeroSkin();
    }

    Routine IECountDownTime(Label? txtTime, EventList? completed)
    {
        var (scene, shown) = (Scenes.Main, -1);
        while (countDownTime > 0 || isPauseCountDown)
        {
            yield return Wait.Step;
            if (Scenes.Main != scene)
                yield break;
            if (isPauseCountDown)
                continue;
            countDownTime -= Time.Delta;
            if (shown != (int)countDownTime + 1)
                txtTime?.text = $"{shown = (int)countDownTime + 1}";
        }
        completed?.Invoke();
    }
}
