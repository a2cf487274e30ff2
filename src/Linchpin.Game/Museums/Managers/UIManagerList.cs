/*
 * Runs the popup where managers are drawn, either free or for an advertisement. Both buttons go
 * through Draw to Museum.OpenManager, which raises OnOpenManager; OpenNewManager answers by
 * showing the manager and dismissing this popup. The day and the number of advertisements left are
 * kept in CustomPlayerPrefs, apart from the museum's record. OnUpdate keeps the free button in
 * step with the timer.
 */
using Linchpin.Engine.Audio;
using Linchpin.Engine.Content;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using Linchpin.Engine.Timing;
using Linchpin.Game.Core.State;
using Linchpin.Game.Museums.Guide;
using Linchpin.Game.Museums.Popups;
using Linchpin.Game.Museums.Records;
using Timer = Linchpin.Game.Core.Timers.Timer;

namespace Linchpin.Game.Museums.Managers;

/// <summary>All managers by rarity, with the day's free draw and the draws for an advertisement.</summary>
public sealed class UIManagerList : MuseumPopup, IListSource
{
    public const string KEY_TIMER_FREE_MANAGER = "TIMER_FREE_MANAGER", KEY_TIMER_CURRENT_DAY = "KEY_TIMER_CURRENT_DAY";
    public const string KEY_COUNT_WATCH_ADS = "KEY_COUNT_WATCH_ADS_GETMANAGER";

    const int AdsADay = 5, FreeDrawSeconds = 86400, Rarities = 3;

    public required RecyclingList vScroller;
    public required Prefab cellViewData;
    public required Image imgBtnFree, imgBtnAds;
    public required Label txtTimer, txtCountWatchAds;

    /// <summary>Not to be had, the free draw, and a draw for an advertisement.</summary>
    public required Sprite[] arrSprBtn;
    public required SceneObject objHandTut, objHandClose, objBtnClose;
    public AudioClip? audioOpenManager;

    readonly Timer timer = new(KEY_TIMER_FREE_MANAGER);
    bool isOpenByAds;

    public static int CountWatchAds
    {
        // With nothing stored, the full five draws are left.
        get => CustomPlayerPrefs.GetInt(KEY_COUNT_WATCH_ADS, AdsADay);
        set => CustomPlayerPrefs.SetInt(KEY_COUNT_WATCH_ADS, value);
    }

    public static int CurrentDay
    {
        get => CustomPlayerPrefs.GetInt(KEY_TIMER_CURRENT_DAY);
        set => CustomPlayerPrefs.SetInt(KEY_TIMER_CURRENT_DAY, value);
    }

    // The guided run cannot go on without its draw.
    bool IsActiveFree => timer.IsTimeOver() || Museum.IsAtStep(TutorialManager.HireStep);

    public void Init()
    {
        // The day is checked before the popup opens, so a count left from another day is never
        // what the player sees first.
        OnCheckNewDay();
        // Once every manager is hired and at his top level a draw could give nothing, so both
        // buttons go.
        imgBtnFree.Object.SetActive(!Museum.CheckMaxAllManager());
        imgBtnAds.Object.SetActive(!Museum.CheckMaxAllManager());
        Open();
        vScroller.Delegate = this;
        vScroller.ReloadData();
    }

    public void OnCheckNewDay()
    {
        // Any difference in the day of the year, forward or back, refills the count. Both values
        // are stored together, so a second call on the same day leaves the used draws used.
        if (CurrentDay != Clock.Now.DayOfYear)
            (CurrentDay, CountWatchAds) = (Clock.Now.DayOfYear, AdsADay);
        ShowAdsLeft();
    }

    public void _OnClickFree()
    {
        if (!IsActiveFree && !VariableSystem.IsHackMuseum)
            return;
        PlaySoundClick();
        Draw(isByAds: false);
        Museum.NextStepTutorial(false);
    }

    public void _OnClickWatchAds()
    {
        if (CountWatchAds == 0)
            return;
        // The count drops and the draw happens only inside the callback, so asking for an
        // advertisement costs nothing by itself.
        WatchAd("MuseumRw_UnlockManager", () =>
        {
            CountWatchAds = Math.Max(0, CountWatchAds - 1);
            ShowAdsLeft();
            Draw(isByAds: true);
        });
    }

    public override void _OnClickClose()
    {
        base._OnClickClose();
        Museum.NextStepTutorial(false);
    }

    public void OnTutClosePopup(bool _isShow) => objHandClose.PointAt(objBtnClose, _isShow);

    int IListSource.GetNumberOfCells(RecyclingList scroller) => Rarities;

    /// <summary>
    /// Cells run from the highest rarity down: index 0 gives rarity 2 and index 2 gives rarity 0.
    /// GetCellView must use the same reversal, or cells would get another rarity's height.
    /// </summary>
    float IListSource.GetCellViewSize(RecyclingList scroller, int dataIndex) =>
        ItemManagerListView.HeightFor(Rarities - 1 - dataIndex);

    ListCell IListSource.GetCellView(RecyclingList scroller, int dataIndex, int cellIndex) =>
        ((ItemManagerListView)scroller.GetCellView(cellViewData)).SetData(Rarities - 1 - dataIndex);

    protected override void OnEnable()
    {
        Museum.OnOpenManager += OpenNewManager;
        TutorialManager.TutRecruitFreeManager += OnTutManagerList;
    }

    protected override void OnUpdate()
    {
        // This is checked each update because the timer can run out, or the guided run can reach
        // its hiring step, while the popup is open.
        imgBtnFree.sprite = arrSprBtn[IsActiveFree ? 1 : 0];
        txtTimer.Object.SetActive(!IsActiveFree);
        txtTimer.ShowTimeLeft(timer);
    }

    protected override void OnDisable()
    {
        // Museum and TutorialManager hold these events statically, so each subscription made in
        // OnEnable is undone here.
        Museum.OnOpenManager -= OpenNewManager;
        TutorialManager.TutRecruitFreeManager -= OnTutManagerList;
        timer.OnDisabled();
    }

    void Draw(bool isByAds)
    {
        // The flag must be set first: OpenManager raises its event before it returns, and
        // OpenNewManager reads the flag to tell the two kinds of draw apart.
        isOpenByAds = isByAds;
        Museum.OpenManager();
    }

    void OpenNewManager(int _id, ManagerProcess _manager)
    {
        Manager.uiGetManager._Init(_id, _manager);
        // Only a free draw starts the wait of 86400 seconds, a full day; a draw for an
        // advertisement leaves the timer as it is.
        if (!isOpenByAds)
            timer.Start(FreeDrawSeconds, null);
        MuseumAudio.Instance.Play(audioOpenManager, AudioType.PrioritySound);
        Dismiss();
    }

    void ShowAdsLeft()
    {
        txtCountWatchAds.text = $"({CountWatchAds})";
        imgBtnAds.sprite = arrSprBtn[CountWatchAds > 0 ? 2 : 0];
    }

    void OnTutManagerList(bool _isShow) => objHandTut.PointAt(imgBtnFree.Object, _isShow);
}
