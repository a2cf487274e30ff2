using Linchpin.Engine.Drawing;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Core;
using Linchpin.Game.Core.Flow;
using Linchpin.Game.Core.State;
using Linchpin.Game.Museums.Guide;
using Linchpin.Game.Museums.Managers;
using Linchpin.Game.Museums.Tasks;
using Linchpin.Game.Museums.Visitors;
using Linchpin.Game.Services.Ads;
using Timer = Linchpin.Game.Core.Timers.Timer;

namespace Linchpin.Game.Museums.Popups;

/// <summary>
/// The bar over the museum: its buttons, and the timers of the double income and the special visitors.
/// </summary>
public sealed class UIMuseumTop : UIBase
{
    const float BoostSeconds = 3600, StaySeconds = 300, ShowSeconds = 60;
    const int StarButton = 2;

    public readonly Timer timerSpeedUp = new("KEY_TIME_DOUBLEREWARD");

    public required Label txtTimerSpeedUp, txtTimeThief, txtTimeBoss, txtTimeLover;

    /// <summary>Of the star's time: while she is on her way, and during her show.</summary>
    public required Color[] arrColors;
    public required SceneObject objTimeSpeedUp, objNotifySpeedUp;
    public required SceneObject objBtnThief, objBtnRickMan, objBtnLover, objFrameLover;
    public required SceneObject objBtnMngList, objNotifyManagerList, objBtnTasks;
    public required Image imgStar, imgNoticeTask;

    /// <summary>The star unknown and known; the task open and complete.</summary>
    public required Sprite[] arriSprSttStar, arrNoticeTask;
    public required Widget rectTargetMoney;
    public required SceneObject objHandTask, objHandManagerList, objHandSuperStar;

    readonly Timer timerThief = new("KEY_TIME_THIEF"), timerBoss = new("KEY_TIME_BOSS");
    readonly Timer timerLover = new("KEY_TIME_LOVER_STAR"), timerLoverOnShow = new("KEY_TIME_LOVER_ON_SHOW");
    readonly Timer timerFreeManager = new(UIManagerList.KEY_TIMER_FREE_MANAGER);

    /// <summary>The star's show has begun or ended.</summary>
    public static event Action? OnLoverShow;
    public static event Action? OnEndTimeRickman;

    static MuseumManager Manager => MuseumManager.instance;

    static TutorialFadeImage Overlay => TutorialManager.instance!.tutorialFadeImage;

    public override void Open()
    {
        base.Open();
        DropStrayStays();

        // Boosts that ran out meanwhile end here and now, before the time away is paid for.
        if (Museum.IsDoubleReward() && timerSpeedUp.IsTimeOver())
            OnCbSpeedUpTimeOver();
        if (Museum.IsLoverOnShow() && timerLoverOnShow.IsTimeOver())
            OnCbLoverOnShowOver();
        timerSpeedUp.Init(OnCbSpeedUpTimeOver);
        timerThief.Init(OnCbThiefTimeOver);
        timerBoss.Init(OnCbBossTimeOver);
        timerLover.Init(OnCbLoverTimeOver);
        timerLoverOnShow.Init(OnCbLoverOnShowOver);
        OnSetStateStar(Museum.IsLoverOnShow());
        OnActiveBtnManagerList(Museum.IndexStepTutorial() > Museum.SecondPartStep);
        if (timerThief.IsTimeOver() && timerBoss.IsTimeOver() && timerLover.IsTimeOver()
            && timerLoverOnShow.IsTimeOver())
            EndStay();
        OnCheckTaskMission();
    }

    public override void PlaySoundClick() => Manager.PlaySoundClick();

    public void OnStartTimerSpeedUp()
    {
        timerSpeedUp.Start(BoostSeconds, OnCbSpeedUpTimeOver);
        Museum.SetDoubleReward(true);
    }

    public void OnStartTimerThief() => timerThief.Start(StaySeconds, OnCbThiefTimeOver);

    public void OnStartTimerRickMan() => timerBoss.Start(StaySeconds, OnCbBossTimeOver);

    public void OnStartTimerLover() => timerLover.Start(StaySeconds, OnCbLoverTimeOver);

    public void OnStartTimerLoverOnShow()
    {
        EndStay(timerLover);
        timerLoverOnShow.Start(ShowSeconds, OnCbLoverOnShowOver);
        Museum.SetStateLoverShow(true);
        OnLoverShow?.Invoke();
    }

    public void EndTimeThief() => EndStay(timerThief);

    public void EndTimerRickMan() => EndStay(timerBoss);

    public void OnSetStateStar(bool _isDetect)
    {
        imgStar.sprite = arriSprSttStar[_isDetect ? 1 : 0];
        objFrameLover.SetActive(!_isDetect);
    }

    public void OnCheckTaskMission()
    {
        objBtnTasks.SetActive(Museum.GetIdTaskCurrent() <= TaskMission.LastTask);
        bool isComplete = TaskMission.CheckTaskComplete();
        imgNoticeTask.sprite = arrNoticeTask[isComplete ? 1 : 0];
        imgNoticeTask.Get<TweenPlayer>()?.Restart(isComplete ? "Rest" : "Play");
    }

    public Vector2 GetTargetMoney() => rectTargetMoney.WorldRect.Center;

    public void BounceMoney() => rectTargetMoney.Get<TweenPlayer>()?.Restart("Bounce");

    public void _OnClickFindVisitor(int _id)
    {
        if (!Answers(objHandSuperStar))
            return;
        PlaySoundClick();
        if (_id != StarButton)
        {
            Manager.MoveToFloorVisitorS();
        }
        else if (Museum.IsLoverOnShow())
        {
            _OnShowQuestLoverShowed();
        }
        else
        {
            Manager.uiInfoQuestStar._Init(timerLover);
            if (Museum.IsAtStep(TutorialManager.StarButtonStep))
                Museum.NextStepTutorial(false);
        }
    }

    public void _OnShowQuestLoverShowed() => Manager.uiQuestLoverStar._Init(timerLoverOnShow);

    public void _OnClickManagerList()
    {
        if (!Answers(objHandManagerList))
            return;
        PlaySoundClick();
        Manager.uiManagerList.Init();
        Museum.NextStepTutorial(false);
    }

    public void _OnClickSpeedUp()
    {
        if (!Answers())
            return;
        PlaySoundClick();
        Manager.uiDoubleReward.Open();
    }

    public void _OnClickOpenMission()
    {
        if (!Answers(objHandTask))
            return;
        PlaySoundClick();
        if (!Museum.IsDoneTutorial())
        {
            Museum.NextStepTutorial(true);
            TutorialManager.instance?.OnEndTutorial();
        }
        Manager.uiTaskMission._Init();
    }

    public void _OnClickHome()
    {
        if (!Answers())
            return;
        PlaySoundClick();
        AdsConfig.Instance.CheckShowInterAds("Inter_BackFromMuseum", VariableSystem.LevelMax);
        Manager.uiLoading.Open();
        SceneFlow.Load(SceneFlow.Home);
    }

    public void OnActiveBtnManagerList(bool isShow) => objBtnMngList.SetActive(isShow);

    public void OnTutManagerList(bool isShow) => objHandManagerList.PointAt(objBtnMngList, isShow, Overlay);

    public void OnTutSuperStar(bool isShow, TutorialFadeImage fade) =>
        objHandSuperStar.PointAt(objBtnLover, isShow, fade);

    protected override void OnEnable() => TutorialManager.TutTaskMissions += OnTutTaskMissions;

    protected override void OnUpdate()
    {
        CountDown(objTimeSpeedUp, txtTimerSpeedUp, timerSpeedUp);
        objNotifySpeedUp.SetActive(!objTimeSpeedUp.IsActive);
        objNotifyManagerList.SetActive(timerFreeManager.IsTimeOver());
        CountDown(objBtnThief, txtTimeThief, timerThief);
        CountDown(objBtnRickMan, txtTimeBoss, timerBoss);
        CountDown(objBtnLover, txtTimeLover, Museum.IsLoverOnShow() ? timerLoverOnShow : timerLover);
        txtTimeLover.color = arrColors[Museum.IsLoverOnShow() ? 1 : 0];
    }

    protected override void OnDisable()
    {
        TutorialManager.TutTaskMissions -= OnTutTaskMissions;
        foreach (var timer in (Timer[])[timerSpeedUp, timerThief, timerBoss, timerLover, timerLoverOnShow])
            timer.OnDisabled();
    }

    /// <summary>
    /// Whether a button of the bar acts: during the guided run only in its free play, or while the guide's hand points
    /// at it. A click can reach the bar through a hole in the overlay, as when the coin to be collected lies under it,
    /// and a popup opened so would lie beneath the overlay, out of reach.
    /// </summary>
    static bool Answers(SceneObject? hand = null) =>
        Museum.IsDoneTutorial() || Museum.IsAtStep(Museum.SecondPartStep) || hand is { IsActive: true };

    static void CountDown(SceneObject shown, Label time, Timer timer)
    {
        shown.SetActive(!timer.IsTimeOver());
        if (shown.IsActive)
            time.ShowTimeLeft(timer);
    }

    /// <summary>
    /// A timer outlives a record that was started anew, and the clock can be set back far enough to keep it running:
    /// a stay that the record does not name, or that the guided run does not allow yet, ends here without its
    /// consequences. The star's show belongs to the end of the run.
    /// </summary>
    void DropStrayStays()
    {
        var named = Museum.GetVisitorSpecial();
        if (named != TypeVisitor.None && !MuseumManager.MayCome(named))
            Museum.SetVisitorSpecial(named = TypeVisitor.None);
        foreach (var (kind, timer) in ((TypeVisitor, Timer)[])
                 [(TypeVisitor.Thief, timerThief), (TypeVisitor.RickMan, timerBoss), (TypeVisitor.Lover, timerLover)])
        {
            if (kind != named)
                timer.Stop();
        }
        if (Museum.IsDoneTutorial() && Museum.IsLoverOnShow())
            return;
        timerLoverOnShow.Stop();
        if (!Museum.IsLoverOnShow())
            return;
        Museum.SetStateLoverShow(false);
        OnLoverShow?.Invoke();
    }

    static void EndStay(Timer? timer = null)
    {
        timer?.Stop();
        Museum.SetVisitorSpecial(TypeVisitor.None);
    }

    static void OnCbSpeedUpTimeOver()
    {
        Museum.SetDoubleReward(false);
        Manager.OnDoubleReward();
    }

    static void OnCbThiefTimeOver()
    {
        Manager.uiQuestThief.Init(_isCatch: false);
        EndStay();
        CustomPlayerPrefs.DeleteKey(Thief.KEY_HEART_THIEF);
    }

    static void OnCbBossTimeOver()
    {
        OnEndTimeRickman?.Invoke();
        EndStay();
        Manager.isWatchedAdsRickMan = false;
    }

    static void OnCbLoverTimeOver()
    {
        if (!Museum.IsLoverOnShow())
            EndStay();
    }

    void OnCbLoverOnShowOver()
    {
        Museum.SetStateLoverShow(false);
        OnLoverShow?.Invoke();
        OnSetStateStar(false);
        EndStay();
    }

    void OnTutTaskMissions(bool isShow) => objHandTask.PointAt(objBtnTasks, isShow, Overlay);
}
