using Linchpin.Engine;
using Linchpin.Engine.Audio;
using Linchpin.Engine.Content;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Core;
using Linchpin.Game.Core.Audio;
using Linchpin.Game.Core.Flow;
using Linchpin.Game.Core.State;
using Linchpin.Game.Gameplay.Heroes;
using Linchpin.Game.Museums.Gifts;
using Linchpin.Game.Screens.Overlays;
using Linchpin.Game.Screens.Results;
using Linchpin.Game.Services;
using Linchpin.Game.Services.Ads;

namespace Linchpin.Game.Gameplay;

/// <summary>
/// The hub of the "GamePlay" scene, which lies under every level and story: the game state, the events through which
/// everything talks to the running script, the screens and buttons, and the hero's spawn.
/// </summary>
public class GameController : Singleton<GameController>
{
    // The running level or story assigns these, replacing what they held.
    public static Action? EndPart1, LevelDone, LevelCompleted, PullOut, FirstPull, CheckWin, SetWin, SetLose, NextLevel;
    public static Action<bool>? ReplayLevel;

    /// <summary>A level opened on its own replays its solution.</summary>
    public bool IsTestLevelHint;
    public float volume = 0.3f;
    public required Camera cameraMain;
    public Prefab? playerTemplate;
    public Label? txtLevelCurrent;
    public UILoading? uiLoading;
    public UILoadingFake? uiLoadingFake;
    public UIFade? uiFade;
    public UIWinLevel? uiWinLevel;
    public UILoseLevel? uiLoseLevel;
    public SceneObject? btnReplay, btnHint;
    public UIInternetDisconnect? uiInternetDisconnect;
    public UIPush? uiPush;
    public UIRate? uiRate;
    public UIUnlockMuseum? uiUnlockMuseum;
    public UIGiftItemMuseum? uiGIftItemMuseum;
    public UITextChapter? uiTextChapter;
    public UIGiftNewSkin? uiGiftNewSkin;
    public List<AudioClip> lstMusicInGame = [];

    /// <summary>Plays from the win of the campaign's last level.</summary>
    public AudioClip? finaleMusic;
    public SceneObject? btnHomeHack, btnWinHack, btnLoseHack;
    public UITutorialLevel1? uiTutorialLevel1;

    public Player? player;
    public GameState gameState;
    public bool isStartedGame, isLose, isPreventPull, isHintLevel;

    /// <summary>The spawned hero, if there is one.</summary>
    public static Player? Hero => Instance?.player;
    public static bool IsHeroAlive => Hero is { isDead: false };
    public static bool IsIn(GameState state) => Instance?.gameState == state;

    /// <summary>The pointer is over a widget. Asked afresh: a finger can leave one and press in one tick.</summary>
    public bool isUIOverride => Pointer.IsOverWidget;
    public bool IsUIOverride => isUIOverride;
    public bool IsLose { get => isLose; set => isLose = value; }

    public GameState GameState
    {
        get => gameState;
        set
        {
            gameState = value;
            if (value == GameState.Win)
            {
                if (LevelBase.Instance is { } won && won.level >= VariableSystem.LevelLimited - 1)
                    AudioManager.Instance?.PlayMusic(finaleMusic, true);
                SetWin?.Invoke();
            }
            else if (value == GameState.Lose && !isLose)
            {
                isLose = true;
                SetLose?.Invoke();
            }
        }
    }

    protected override void OnStart()
    {
        After(0.2f, PlayMusic);
        uiFade?.FadeOff(0.5f);
        btnHomeHack?.SetActive(GameManagers.IsHackInGame);
        btnWinHack?.SetActive(GameManagers.IsHackInGame);
        btnLoseHack?.SetActive(GameManagers.IsHackInGame);
    }

    // The state changes only through GameState; these are places for event lists to call.
    public void SetPlay() { }
    public void SetPause() { }
    public virtual void UnLoadLevel(int level) { }

    public void PlayMusic()
    {
        if (AudioManager.Instance is not { } audio || lstMusicInGame.Count == 0)
            return;
        // A level or story starts one of these tunes as it sets its stage; a second would cut it off within a second.
        if (audio.music is not { IsPlaying: true, clip: { } playing } || !lstMusicInGame.Contains(playing))
        {
            var music = Rng.Pick(lstMusicInGame);
            Log.Info("===============> Random music in game: " + music.Name);
            audio.PlayMusic(music, true);
        }
        audio.SetVolume(volume, true, 3);
    }

    public virtual void SetButtonReplayActive(bool isActive) => ShowButton(btnReplay, isActive);
    public virtual void SetButtonHintActive(bool isActive) => ShowButton(btnHint, isActive);

    static void ShowButton(SceneObject? button, bool isActive)
    {
        button?.SetActive(isActive);
        if (isActive)
            button?.Get<TweenPlayer>()?.Restart("Appear");
    }

    public virtual void SetLevelCurrentText(bool isActive, string? value = null)
    {
        if (txtLevelCurrent is null)
            return;
        // The label sits on a plate, which comes and goes with it.
        txtLevelCurrent.Object.Parent?.SetActive(isActive);
        if (isActive && value is not null)
            txtLevelCurrent.text = value;
    }

    public virtual void _ReplayClick()
    {
        if (gameState == GameState.Lose)
            return;
        ReplayShowInterAds();
        ReplayLevel?.Invoke(true);
    }

    public virtual void _HintClick()
    {
        if (gameState != GameState.Play)
            return;
        if (GameManagers.IsHackInGame)
            HintWatchAdsSuccessful(true);
        else
            Vex_Interface.current?.ShowRewardAds("HintGame", GameManagers.LevelCurrent, HintWatchAdsSuccessful);
    }

    public virtual void HintWatchAdsSuccessful(bool isSuccess)
    {
        if (!isSuccess || GameManagers.Instance is not { } managers)
            return;
        managers.isGameHint = true;
        ReplayLevel?.Invoke(true);
    }

    public virtual void ReplayShowInterAds() => CheckShowInterAds();

    /// <summary>Counts a finished, replayed or refused level, and shows an interstitial after every so many.</summary>
    public void CheckShowInterAds()
    {
        if (AdsConfig.Instance is { isAutoShowAds: true } pacing)
            pacing.OnShowAutoAds();
        else
            AdsConfig.Instance?.CheckShowInterAds("EndGame", GameManagers.LevelCurrent);
    }

    public virtual void PlayerSpawn(Vector2 position) =>
        player = playerTemplate?.Spawn(position).Get<Player>() ?? player;

    public virtual void SetHeroSkins()
    {
        Log.Info("===========SET SKIN HERO");
        player?.myAnimation.SetSkinPlayer();
    }

    public virtual void SetSkinHero(bool isFaceMask)
    {
        player?.myAnimation.SetNormalSKin();
        if (isFaceMask)
            player?.OnFaceMask();
    }

    public virtual (int, int) RandomOpenNewSkinWithAds() =>
        GameManagers.Instance?.GetHeroSkinsLock() is { Count: > 0 } skins ? Rng.Pick(skins) : (-1, -1);

    public virtual void HomeLoadAsyncScene() => LoadAsyncScene("Home");
    public virtual void LoadAsyncScene(string nameScene) => SceneFlow.Load(nameScene, uiLoading);

    public virtual void _HomeHackClick() => HomeLoadAsyncScene();
    public virtual void _WinHackClick() => LevelCompleted?.Invoke();
    public virtual void _LoseHackClick() => player?.Dead();
}
