/*
 * Starts the home scene behind a timed bar and then either uncovers it or sends a player without
 * the GameIntro flag to the intro. OnStart runs StartGame, which hooks OnLoadDone to the static
 * UILoadingFake.LoadDone event before the bar starts; OnLoadDone unhooks itself and picks the way
 * on. The remaining public methods are mostly ways out of home, handed to SceneFlow, or small
 * panel switches. Calls through the scene references are skipped where a reference is null.
 */
using Linchpin.Engine;
using Linchpin.Engine.Audio;
using Linchpin.Engine.Inputs;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Storage;
using Linchpin.Game.Core.Animation;
using Linchpin.Game.Core.Audio;
using Linchpin.Game.Core.State;
using Linchpin.Game.Museums;
using Linchpin.Game.Museums.Tables;
using Linchpin.Game.Screens.Chapters;
using Linchpin.Game.Screens.Home;
using Linchpin.Game.Screens.Options;
using Linchpin.Game.Screens.Shop;
using Linchpin.Game.Services;
using Linchpin.Game.Services.Ads.Cards;
using Linchpin.Game.Services.Remote;
using Linchpin.Game.Stories;

namespace Linchpin.Game.Core.Flow;

/// <summary>Runs the home scene: its loading bar, a new player's road to the intro, and every way out.</summary>
public class HomeManagers : Singleton<HomeManagers>
{
    const float ColdLoadSeconds = 8, WarmLoadSeconds = 2.5f, LevelLoadSeconds = 5, UncoverDelay = 1.5f;
    const int HackTaps = 5, MuseumGiftLevel = 8;

    public AudioClip? homeClip;
    public float volumeMusic = 0.65f;
    public SceneObject? objReporter;
    public SetupAnimation? playerAnimation;

    public UIHomeLeft? uiLeft;
    public UIHomeBottom? uiBottom;
    public UIHomeRight? uiRight;
    public UISetting? uiSetting;
    public UISkin? uiSkin;
    public UIChooseLevel? uiChooseLevel;
    public UIBarGold? uiBarGold;
    public UINotEnoughGold? uiNotEnoughGold;
    public UILoading? uiLoading;
    public UILoadingFake? uiLoadingFake;
    public UIInternetDisconnect? uiInternetDisconnect;
    public UIUpdate? uiUpdate;
    public UIHack? uiHack;

    /// <summary>
    /// Grows with each tap on the first button and is not reset here. The second button tests for
    /// exactly HackTaps, so five taps open the panel and a sixth shuts it out until this object is
    /// made anew.
    /// </summary>
    int numberHack;

    public void StartGame()
    {
        // Text that parses as an integer is taken as a table row and swapped for that row's
        // skinIndex; a row outside the table reads as the first.
        SetSkinAnimHome($"{VariableSystem.SkinSelected}");
        uiBottom?.OnSpecialTextStart();
        GameManagers.GetLevelCurrent();
        if (VariableSystem.GameIntro)
            CheckGiftDataOldUser();
        // Without a bar no event would ever arrive, so the end of loading is run directly.
        if (uiLoadingFake == null)
        {
            OnLoadDone();
            return;
        }
        // Must be read before OnLoadDone clears isJustLaunch. The first home load of a launch
        // fills in 8 seconds, later ones in 2.5.
        var isCold = VariableSystem.GameIntro && Vex_Interface.current is { isJustLaunch: true };
        UILoadingFake.LoadDone += OnLoadDone;
        uiLoadingFake.StartLoad(isCold ? ColdLoadSeconds : WarmLoadSeconds);
    }

    /// <summary>Takes a skin's name in the rig, or the number of its row in the skin table.</summary>
    public void SetSkinAnimHome(string skin) =>
        playerAnimation?.SetSkin(int.TryParse(skin, out var row) ? $"{Skins.GetSkinIndex(row)}" : skin);

    /// <summary>Once an installation: grants the museum items of levels that were won before it had them.</summary>
    public void CheckGiftDataOldUser()
    {
        const string key = "isGiftItemMuseum";
        if (NvPlayerPrefs.GetBool(key))
            return;
        // Set before the level test, so a player below level 8 uses up the single run as well.
        NvPlayerPrefs.SetBool(key, true);
        if (VariableSystem.LevelMax < MuseumGiftLevel)
            return;
        foreach (var kind in new[] { TypeItem.Booth, TypeItem.FramePicture })
        {
            // Starts at 1, so item 0 of each kind is passed over.
            for (var index = 1; index < ItemShowData.Count(kind); index++)
            {
                if (ItemShowData.LevelUnlock(kind, index) <= VariableSystem.LevelMax)
                    Museum.OpenItemShow(kind, (ItemShowType)index);
            }
        }
    }

    /// <summary>Offers, once a launch, the version that the remote configuration names if it is newer.</summary>
    public void CheckUpdateVersion()
    {
        var newest = RemoteConfigManager.Config.data.version_Adr;
        // The flag is set only when an offer is made; finding no newer version leaves a later
        // check free to offer one.
        if (newest <= LinchpinGame.VersionNumber || VariableSystem.IsCheckShowUpdate)
            return;
        Log.Info($"Version {newest} is out; this is {LinchpinGame.Version}.");
        VariableSystem.IsCheckShowUpdate = true;
        uiUpdate?._Init(newest);
    }

    public virtual void MusicInit() => AudioManager.Instance?.PlayMusic(homeClip, true);

    public virtual void OnReporter() => objReporter?.SetActive(true);

    public virtual void OffReporter() => objReporter?.SetActive(false);

    /// <summary>
    /// Loads the current level with neither the connection check nor a loading screen.
    /// </summary>
    public virtual void GamePlayLoadAsyncScene() => SceneFlow.LoadLevel(GameManagers.LevelCurrent);

    public virtual void LoadLevel(int idLevel)
    {
        // Comparing with false lets the load go on when there is no GameManagers instance.
        if (GameManagers.Instance?.CheckInternet() == false)
        {
            uiInternetDisconnect?.Open();
            return;
        }
        uiLoadingFake?.StartLoad(LevelLoadSeconds);
        // Stores the level as current before the load is asked for, because SceneFlow.LoadLevel
        // leaves that to its caller.
        SceneFlow.LoadLevel(GameManagers.LevelCurrent = idLevel, uiLoading);
    }

    public virtual void LoadStory(Story storyId)
    {
        Log.Info($"=============> Load {storyId}");
        SceneFlow.LoadStory(storyId, uiLoading);
    }

    /// <summary>A player who has won every level there is so far is shown the chapter that is coming soon.</summary>
    public virtual void TapToStart()
    {
        // Caps the level at the last index below the limit: with LevelLimited 100 and LevelMax 100
        // this is 99, and the chooser opens if scene Level99 does not exist.
        int level = Math.Min(VariableSystem.LevelMax, VariableSystem.LevelLimited - 1);
        if (uiChooseLevel == null || Scenes.Exists(SceneFlow.LevelName(level)))
            LoadLevel(level);
        else
            uiChooseLevel.Init();
    }

    public virtual void MoreGame() => Vex_Interface.current?.OpenMoreGame();

    public virtual void _ButtonHack1Click() => numberHack++;

    public virtual void _ButtonHack2Click()
    {
        if (numberHack == HackTaps)
            uiHack?.Init();
    }

    protected override void OnStart()
    {
        AudioManager.Instance?.SetVolume(volumeMusic, true, 3);
        StartGame();
        MusicInit();
        Vex_Interface.current?.RandomIconMoregame(uiLeft?.iconMoreGame);
        // Due before either length of bar is full, so it does not wait for home to be uncovered.
        After(1.5f, CheckUpdateVersion);
    }

    protected override void OnUpdate()
    {
        // Alt is ruled out so that switching windows with Alt+Tab does not open the panel.
        if (Input.WasKeyPressed(KeyboardKey.Tab) && !Input.IsKeyHeld(KeyboardKey.Alt) && !AdCard.IsOpen)
            uiHack?.Open();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The event is static and outlives the scene; leaving home before the bar is full would
        // otherwise keep this destroyed object subscribed.
        UILoadingFake.LoadDone -= OnLoadDone;
    }

    void OnLoadDone()
    {
        // Later fills, such as the one LoadLevel starts, raise the same event and must not run
        // this again.
        UILoadingFake.LoadDone -= OnLoadDone;
        // Kept before the flag is cleared, since UncoverHome still needs the old value.
        var wasJustLaunch = Vex_Interface.current is { isJustLaunch: true };
        Vex_Interface.current?.isJustLaunch = false;
        if (VariableSystem.GameIntro)
            UncoverHome(wasJustLaunch);
        else
            GoToIntro();
    }

    void UncoverHome(bool wasJustLaunch)
    {
        Log.Info("Load done");
        // GoToIntro writes the 1, and OnLoadDone has cleared isJustLaunch by then, so returning
        // from the intro shows no ad; a later launch can.
        if (wasJustLaunch && Prefs.GetInt(Vex_Interface.FirstPlayKey) == 1)
            Vex_Interface.current?.ShowAppOpenAd();
        After(UncoverDelay, () => uiLoadingFake?.Close());
    }

    static void GoToIntro()
    {
        // Only a stored 0 is changed, so going to the intro again leaves the value as it is.
        if (Prefs.GetInt(Vex_Interface.FirstPlayKey) == 0)
        {
            Log.Info("First play : not show AOA");
            Prefs.SetInt(Vex_Interface.FirstPlayKey, 1);
        }
        SceneFlow.Load(SceneFlow.Intro);
    }
}
