using Linchpin.Engine;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Timing;
using Linchpin.Game.Core.Flow;
using Linchpin.Game.Core.State;
using Linchpin.Game.Gameplay.Framing;
using Linchpin.Game.Museums;
using Linchpin.Game.Services;
using Linchpin.Game.Services.Reports;

namespace Linchpin.Game.Gameplay;

// Judging the win, and what follows a win or a loss.
public partial class LevelBase
{
    /// <summary>The level has paid out. Nothing that happens to the hero afterwards loses it.</summary>
    protected bool isCompleted;

    public virtual void CheckWin()
    {
        if (GameController.IsIn(GameState.Play) && IsUndecided && lstKeyHint.Count > 0 && IsHeroAlive)
            Run(IECheckWin(0.2f));
    }

    /// <summary>The level's own win rule.</summary>
    public virtual bool CheckWinLevel() => IsUndecided;

    public virtual Routine IECheckWin(float _time)
    {
        yield return Wait.Seconds(_time);
        Log.Info("==============> Check win!");
        if (!IsHeroAlive || isWin)
            yield break;
        bool arePinsDone = lstKeyHint.TrueForAll(step => !step.isCheckWin || step.key.isDone);
        bool isRuleMet = CheckWinLevel();
        Log.Info($"_ck: {arePinsDone} | + _ckwinLevel: {isRuleMet}");
        if (arePinsDone && isRuleMet && (!isCheckLevelDone || isLevelDone))
            WinLevel();
    }

    /// <summary>The level has just been won; the hero has not begun to celebrate.</summary>
    public virtual void OnEventWinLevel() { }

    public virtual void WinLevel()
    {
        isWin = true;
        OnEventWinLevel();
        player.WinAction();
        Run(IEWinLevel());
    }

    public virtual Routine IEWinLevel()
    {
        yield return Wait.Seconds(timeDelayWin);
        if (!IsHeroAlive)
            yield break;
        if (isWinInstant)
        {
            Controller.GameState = GameState.Win;
            Controller.isPreventPull = true;
            OnInvokeEvent();
            if (GameController.LevelCompleted is not null)
            {
                yield return Wait.Seconds(1);
                if (IsHeroAlive)
                    GameController.LevelCompleted?.Invoke();
                yield break;
            }
        }
        else
        {
            OpenTheWay();
            yield return Wait.Seconds(2);
        }
        HeroRuns(winRunDirection, 3);
    }

    /// <summary>Declares the win and opens the level's window.</summary>
    protected void OpenTheWay()
    {
        Controller.GameState = GameState.Win;
        window?.OpenWindow();
    }

    /// <summary>A win routine for levels whose finish appears only as the hero sets off for it.</summary>
    protected Routine IELeaveBy(SceneObject finish)
    {
        if (IsHeroAlive)
            player.SetPlatformEffector(true);
        yield return Wait.Seconds(timeDelayWin);
        if (!IsHeroAlive)
            yield break;
        OpenTheWay();
        yield return Wait.Seconds(2);
        finish.SetActive(IsHeroAlive);
        HeroRuns(winRunDirection, 3);
    }

    public void OnInvokeEvent() => OnWinLevel?.Invoke();

    public virtual void SetWin()
    {
        if (GameController.IsIn(GameState.Lose) || !IsHeroAlive)
            return;
        Log.Info($"==============> Level {level + 1} win!");
        GameController.SetWin -= SetWin;
    }

    /// <summary>
    /// Pays out and opens the win screen, once: a script may complete on its own and by the exit too.
    /// </summary>
    public virtual void LevelCompleted()
    {
        if (!Latch(ref isCompleted))
            return;
        Report(PassLevelStatus.Pass);
        Vex_Interface.current?.LogPassLevel(level + 1);
        Log.Info($"===========> level current= {levelCurrent}/ level max= {levelMax}");
        if (Reward is not null && IsHighestLevel)
            VariableSystem.LevelMax++;
        string firstWin = "winner_level_" + levelCurrent;
        if (!NvPlayerPrefs.GetBool(firstWin))
            NvPlayerPrefs.SetBool(firstWin, true);
        Controller.CheckShowInterAds();
        Controller.isPreventPull = true;
        HeroCheers();
        PayOut();
        GameController.LevelCompleted -= LevelCompleted;
        GiveMuseumGift();
        if (isGiftSpecial)
            Museum.OpenItemShow(typeGiftSpecial, itemShowGiftSpecial);
        if (!NvPlayerPrefs.GetBool("SHOW_TUTORIAL_OPEN_MUSEUM") && VariableSystem.LevelMax > 8)
            Controller.uiUnlockMuseum?.Open();
    }

    protected bool IsHighestLevel => levelCurrent == levelMax;

    /// <summary>Won, paid out or lost: nothing that comes later may open anything over the result.</summary>
    public bool IsDecided => isWin || isCompleted || IsLost;

    LevelSimple? Reward => GameManagers.Instance?.GetLevelData(level);

    /// <summary>Credits the level's gold and opens the win screen. A level without a reward row pays nothing.</summary>
    protected void PayOut()
    {
        var row = Reward ?? new LevelSimple();
        VariableSystem.AddGold(row.Gold);
        Controller.uiWinLevel?.Init(row.Gold, row.Claim, IsHighestLevel ? row.ProgressSkin : 0);
    }

    protected void GiveMuseumGift()
    {
        if (!isGiftItemMuseum || Museum.GetLstItemShow(typeGiftItem).Exists(owned => owned.itemShow == itemShowGift))
            return;
        Log.Info("===========> SHOW GIFT MUSEUM");
        Controller.uiGIftItemMuseum?._Show(itemShowGift, typeGiftItem);
        Museum.OpenItemShow(typeGiftItem, itemShowGift);
    }

    public virtual void Lose()
    {
        if (isCompleted)
            return;
        Log.Info($"==============> Level {level + 1} lose!");
        player.StopMove();
        Run(IELose(2));
    }

    public virtual Routine IELose(float _time)
    {
        yield return Wait.Seconds(_time);
        Log.Info($"===========> time origin: {timePlayLevel}/ time current: {VariableSystem.GetNow}");
        Log.Info($"============> level duration: {Duration}/ second= {(int)Duration.TotalSeconds}");
        Report(PassLevelStatus.Fail);
        VariableSystem.AddPushCount(1);
        _ = VariableSystem.CheckPush;
        Controller.uiLoseLevel?.Init();
        GameController.SetLose -= Lose;
        GameController.CheckWin -= CheckWin;
    }

    TimeSpan Duration => VariableSystem.GetNow - timePlayLevel;

    void Report(PassLevelStatus status) =>
        LogManager.LogLevel(level + 1, LevelDifficulty.Normal, (int)Duration.TotalSeconds, status, "");
}
