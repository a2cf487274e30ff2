using Linchpin.Engine.Drawing;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Timing;
using Linchpin.Game.Core;
using Linchpin.Game.Core.Flow;
using Linchpin.Game.Core.State;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Gameplay.Heroes;
using Linchpin.Game.Museums;
using Linchpin.Game.Services.Remote;
using Linchpin.Game.Stories.Staging;

namespace Linchpin.Game.Stories;

/// <summary>The script of a story scene: how every story opens, ends and leads on. See docs/stories.md.</summary>
public abstract partial class StoryBase : Screenplay<StoryBase>
{
    public Story storyId;

    /// <summary>Where the gameplay hero appears, in a story that plays with him.</summary>
    public SceneObject? playerStartPosition;

    public bool isLoadLevel = true;
    public int level;
    public bool isLoadStory;
    public Story storyLoad;
    public bool isShowRate, isShowMuseum, isGiftItemMuseum;
    public TypeItem typeGiftItem;
    public ItemShowType itemShowGift;
    public float cameraZoomIn = 4, cameraZoomOut = 5.5f, cameraTimeZoomOut = 2, cameraDelayZoomOut;
    public float cameraSpeedMoveTarget = 4;
    public required SceneObject cameraTransformOrigin, cameraTransformTarget;

    public Player? player;
    public int levelCurrent, levelMax;

    readonly List<UIBase> popups = [];
    bool isLeaving;

    public bool HasEnded { get; private set; }

    /// <summary>Half the width that the camera shows when zoomed out as the scene asks.</summary>
    protected float HalfViewWidth => cameraZoomOut * Screen.Aspect;

    static GameController? Controller => GameController.Instance;

    protected override void OnStart()
    {
        (levelCurrent, levelMax) = (GameManagers.LevelCurrent, VariableSystem.LevelMax);
        GameController.SetWin = SetWin;
        GameController.LevelCompleted = LevelCompleted;
        StartGame();
    }

    public virtual void StartGame()
    {
        SetStage();
        SetHeroSkins();
        PanTo(cameraTransformTarget, cameraSpeedMoveTarget);
        Zoom(cameraZoomOut, cameraTimeZoomOut, cameraDelayZoomOut);
        StartScript();
    }

    /// <summary>The story's timed script.</summary>
    public virtual Routine IEStartGame()
    {
        yield return Seconds(0);
    }

    public virtual void SetHeroSkins() => player?.myAnimation.SetSkinPlayer();

    /// <summary>Ends the story.</summary>
    public virtual void LevelCompleted()
    {
        player?.StopMove();
        SetWin();
        StopSoundLoop();
        GameController.LevelCompleted -= LevelCompleted;
    }

    public virtual void SetWin()
    {
        if (HasEnded)
            return;
        HasEnded = true;
        VariableSystem.SetShowStory(storyId, true);
        if (CheckShowRate())
            Await(Controller?.uiRate)?.Init(false);
        if (isShowMuseum)
            Await(Controller?.uiUnlockMuseum)?.Open();
        if (isGiftItemMuseum)
            GiveItem();
        if (popups.Count == 0)
            RateAfter();
        GameController.SetWin -= SetWin;
    }

    public virtual bool CheckShowRate() =>
        isShowRate && !VariableSystem.IsShowRated && !RemoteConfigManager.Config.data.ShowRateLevel;

    /// <summary>
    /// Starts the scene that follows, once, when the closing popups have gone. Each of them calls this.
    /// </summary>
    public virtual void RateAfter()
    {
        if (isLeaving)
            return;
        isLeaving = true;
        Run(Leave());
    }

    /// <summary>The first half of the opening: the music, the camera's first view and the gameplay hero.</summary>
    protected void SetStage()
    {
        GameManagers.Instance?.PlayInGameMusic();
        CameraAt(cameraTransformOrigin);
        Zoom(cameraZoomIn, 0);
        if (playerStartPosition != null)
            player = StandIn.SpawnHero(playerStartPosition);
    }

    protected void StartScript()
    {
        Controller?.GameState = GameState.Play;
        Run(IEStartGame());
    }

    string? NextScene => isLoadLevel ? SceneFlow.LevelName(level) : isLoadStory ? storyLoad.ToString() : null;

    TPopup? Await<TPopup>(TPopup? popup) where TPopup : UIBase
    {
        if (popup != null)
            popups.Add(popup);
        return popup;
    }

    void GiveItem()
    {
        string key = $"SHOW_ITEM_STORY_{typeGiftItem}{itemShowGift}";
        if (NvPlayerPrefs.GetBool(key))
            return;
        NvPlayerPrefs.SetBool(key, true);
        Await(Controller?.uiGIftItemMuseum)?._Show(itemShowGift, typeGiftItem);
        Museum.OpenItemShow(typeGiftItem, itemShowGift);
    }

    Routine Leave()
    {
        while (popups.Exists(popup => popup.Object.IsActive))
            yield return Wait.Frame;
        // The invitation may have been accepted meanwhile.
        if (Scenes.IsLoading)
            yield break;
        // What has no file yet, such as the chapter after the last one there is, waits at home.
        if (isLoadLevel && level >= VariableSystem.LevelLimited - 1 || NextScene is { } next && !Scenes.Exists(next))
            Controller?.HomeLoadAsyncScene();
        else if (isLoadLevel)
            SceneFlow.LoadLevel(level, Controller?.uiLoading);
        else if (isLoadStory)
            SceneFlow.LoadOverGamePlay(storyLoad.ToString(), Controller?.uiLoading);
    }
}
