using Linchpin.Engine;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;
using Linchpin.Engine.Timing;
using Linchpin.Game.Core;
using Linchpin.Game.Core.Flow;
using Linchpin.Game.Core.Localization;
using Linchpin.Game.Core.State;
using Linchpin.Game.Enemies;
using Linchpin.Game.Gameplay.Framing;
using Linchpin.Game.Gameplay.Heroes;
using Linchpin.Game.Gameplay.Pins;
using Linchpin.Game.Museums;
using Linchpin.Game.Services;
using Linchpin.Game.Stories;

namespace Linchpin.Game.Gameplay;

/// <summary>
/// Runs a level from its start to its win or loss. Every level's script derives from it and overrides what is
/// particular to the level, above all <see cref="PullOut"/> and <see cref="CheckWinLevel"/>.
/// </summary>
public partial class LevelBase : Singleton<LevelBase>
{
    /// <summary>The level's index. The player sees it counted from 1.</summary>
    public int level;
    public float timeDelayWin;
    public GameWindow? window;
    /// <summary>The win also needs the hero to have reached the <c>LevelDone</c> trigger.</summary>
    public bool isCheckLevelDone;
    public bool isNextStory;
    /// <summary>The win completes without the hero running to the <c>LevelCompleted</c> trigger.</summary>
    public bool isWinInstant;
    public bool isGiftItemMuseum;
    public TypeItem typeGiftItem;
    public ItemShowType itemShowGift;
    /// <summary>A second museum gift, granted without a popup.</summary>
    public bool isGiftSpecial;
    public TypeItem typeGiftSpecial;
    public ItemShowType itemShowGiftSpecial;
    public bool isPlayerDetectAttack;
    /// <summary>Enemies that pass through the hero and through each other.</summary>
    public List<EnemyBase> lstNotCollideEntity = [];
    public Story sceneStory;
    public bool isPlayerFaceMaskSkin;
    public bool isPlayerCheckOnGround;
    public bool isPlayerRunStartGame = true;
    public float timeDelayStartRun;
    public DIRECTION startRunDirection = DIRECTION.Right, winRunDirection = DIRECTION.Right;
    public float playerRunSpeed = 2;
    public required SceneObject playerStartPosition;
    /// <summary>The solution. A level without one is never won.</summary>
    public List<KeyHint> lstKeyHint = [];
    public List<KeyBase> lstKeys = [];
    public float cameraZoomIn = 4, cameraZoomOut = 5.5f, cameraTimeZoomOut = 2, cameraSpeedMoveTarget = 4;
    public required SceneObject cameraTransformOrigin, cameraTransformTarget;

    /// <summary>The hero, from <see cref="StartGame"/> on.</summary>
    public Player player = null!;
    public int levelCurrent, levelMax, keyHintNumber;
    public bool isWin, isFirstPull, isLevelDone, isHintLevel;
    public DateTime timePlayLevel;

    public static event Action? OnWinLevel;

    public bool IsWin => isWin;
    public bool IsHintLevel => isHintLevel;

    protected static GameController Controller => GameController.Instance!;
    protected static GameCamera View => GameCamera.Instance!;

    /// <summary>This run replays the solution, whether or not the replay has begun.</summary>
    protected bool IsHintReplay => isHintLevel || GameManagers.Instance is { isGameHint: true };

    protected override void OnCreate()
    {
        base.OnCreate();
        if (GameController.Instance is null)
            Scenes.AddNow("GamePlay");
    }

    protected override void OnStart()
    {
        // A replayed story leaves LevelCurrent stale, and progress goes by it.
        levelCurrent = GameManagers.LevelCurrent = level;
        levelMax = VariableSystem.LevelMax;
        timePlayLevel = VariableSystem.GetNow;
        Object.GetOrAdd<InputHandler>();
        BindEvents();
        string word = LocalizedText.Casing.ToUpper(LocalizationManager.Text(Key.Level));
        Controller.SetLevelCurrentText(true, $"{word} {level + 1}");
        StartGame();
        SeparateEnemies();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        StopListening();
        GameController.EndPart1 -= EndPart1;
        GameController.LevelDone -= LevelDone;
        GameController.LevelCompleted -= LevelCompleted;
        GameController.PullOut -= PullOut;
        GameController.FirstPull -= FirstPull;
        GameController.CheckWin -= CheckWin;
        GameController.SetWin -= SetWin;
        GameController.SetLose -= Lose;
        GameController.ReplayLevel -= ReplayLevel;
        GameController.NextLevel -= NextLevel;
    }

    void BindEvents()
    {
        GameController.EndPart1 = EndPart1;
        GameController.LevelDone = LevelDone;
        GameController.LevelCompleted = LevelCompleted;
        GameController.PullOut = PullOut;
        GameController.FirstPull = FirstPull;
        GameController.CheckWin = CheckWin;
        GameController.SetWin = SetWin;
        GameController.SetLose = Lose;
        GameController.ReplayLevel = ReplayLevel;
        GameController.NextLevel = NextLevel;
    }

    void SeparateEnemies()
    {
        var bodies = lstNotCollideEntity.Select(enemy => enemy.Object).Prepend(player.Object)
            .Select(actor => actor.SolidCollider()).OfType<Collider>().ToList();
        for (int a = 0; a < bodies.Count; a++)
            for (int b = a + 1; b < bodies.Count; b++)
                Physics.IgnoreCollision(bodies[a], bodies[b], true);
    }

    public virtual void StartGame()
    {
        GameManagers.Instance?.PlayInGameMusic();
        Vex_Interface.current?.ShowBanner("", 0);
        View.SetPosition(cameraTransformOrigin);
        View.Zoom(cameraZoomIn, 0, 0);
        SpawnHero();
        if (isPlayerDetectAttack)
            player.Get<PlayerAttack>()?.SetDetectAttack();
        After(timeDelayStartRun, PlayerStartRun);
        View.SetMoveTarget(cameraTransformTarget, cameraSpeedMoveTarget, true);
        View.Zoom(cameraZoomOut, cameraTimeZoomOut, 0);
        BeginPlay();
    }

    protected void SpawnHero()
    {
        Controller.PlayerSpawn(playerStartPosition.Position);
        Controller.SetHeroSkins();
        Controller.SetSkinHero(isPlayerFaceMaskSkin);
        player = Controller.player!;
        player.checkOnGround = isPlayerCheckOnGround;
    }

    /// <summary>Starts the wait for play to begin, and offers a hint unless this run is one.</summary>
    protected void BeginPlay()
    {
        Run(IEStartGame());
        if (!IsHintReplay)
            Controller.SetButtonHintActive(true);
    }

    public void PlayerStartRun()
    {
        if (isPlayerRunStartGame)
            HeroRuns(startRunDirection, playerRunSpeed);
    }

    public virtual Routine IEStartGame()
    {
        yield return Wait.Seconds(1.5f);
        Log.Info("=================> Play level: " + (level + 1));
        Controller.GameState = GameState.Play;
        GameHint();
    }

    /// <summary>A pin has come out or finished a move. Scripts put their reactions here.</summary>
    public virtual void PullOut() { }

    public virtual void FirstPull()
    {
        if (Latch(ref isFirstPull))
            Controller.SetButtonReplayActive(true);
    }

    public virtual void GameHint()
    {
        if (GameManagers.Instance is { } managers)
        {
            if (!managers.isGameHint)
                return;
            isHintLevel = true;
            managers.isGameHint = false;
        }
        else if (!Controller.IsTestLevelHint)
        {
            return;
        }
        Run(IEGameHint());
    }

    public virtual Routine IEGameHint()
    {
        for (int count = lstKeyHint.Count; keyHintNumber < count; keyHintNumber++)
        {
            yield return Wait.Seconds(lstKeyHint[keyHintNumber].time);
            lstKeyHint[keyHintNumber].key.AutoPull();
        }
    }

    public virtual void EndPart1()
    {
        Log.Info("===============> End Part 1");
        HeroStops();
        GameController.EndPart1 -= EndPart1;
    }

    public virtual void LevelDone()
    {
        Log.Info("===============> Level Done");
        HeroStops();
        isLevelDone = true;
        CheckWin();
        GameController.LevelDone -= LevelDone;
    }

    public virtual void ReplayLevel(bool isReplayCheckAds)
    {
        SceneFlow.LoadLevel(level, Controller.uiLoading);
        GameController.ReplayLevel -= ReplayLevel;
    }

    public virtual void NextLevel()
    {
        // A story that has no scene yet is passed over, as a story passes over a level that has none.
        if (isNextStory && Scenes.Exists(sceneStory.ToString()))
        {
            bool isPlayed = VariableSystem.GetShowStory(sceneStory);
            Log.Info("============> Show story: " + isPlayed);
            if (!isPlayed)
            {
                LoadStory();
                return;
            }
        }
        LoadNextLevel();
        GameController.NextLevel -= NextLevel;
    }

    public virtual void LoadNextLevel()
    {
        if (level >= VariableSystem.LevelLimited - 1)
        {
            Controller.HomeLoadAsyncScene();
            return;
        }
        GameManagers.LevelCurrent++;
        SceneFlow.LoadLevel(level + 1, Controller.uiLoading);
    }

    public virtual void LoadStory()
    {
        GameManagers.LevelCurrent++;
        SceneFlow.LoadStory(sceneStory, Controller.uiLoading);
    }

    /// <summary>Refills <see cref="lstKeys"/> from the children of the object named "Keys".</summary>
    public void GetKeysList() =>
        lstKeys = [.. (Scenes.Find("Keys")?.Children ?? []).Select(child => child.Get<KeyBase>()).OfType<KeyBase>()];
}
