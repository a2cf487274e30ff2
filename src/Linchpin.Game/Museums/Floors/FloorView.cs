/*
 * Runs one floor from purchase to earning. Init copies the saved record into the view and its
 * slots, then leaves the floor locked, resumes its building timer or shows it. A purchase passes
 * through UnlockSuccess to the timer, whose end calls Show, and Show writes the new state back to
 * the record. Slots supply the income that GetAllMoneyGrowUpInFloor sums, and while one has an
 * item OnUpdate admits visitors. Static events reach every enabled floor, so handlers that are
 * given a floor compare it with id.
 */
using Linchpin.Engine;
using Linchpin.Engine.Audio;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using Linchpin.Engine.Storage;
using Linchpin.Engine.Timing;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Core.Localization;
using Linchpin.Game.Core.State;
using Linchpin.Game.Museums.Guide;
using Linchpin.Game.Museums.Managers;
using Linchpin.Game.Museums.Popups;
using Linchpin.Game.Museums.Records;
using Linchpin.Game.Museums.Tables;
using Linchpin.Game.Museums.Tasks;
using Linchpin.Game.Screens;

namespace Linchpin.Game.Museums.Floors;

/// <summary>
/// One floor of the building: its slots, what they earn together, and the visitors who come to see them.
/// </summary>
public sealed partial class FloorView : Item
{
    const decimal StarFactor = 10;

    public required Image imgBg;
    public required Label nameFloor, txtTimer, txtNotify, txtGrowUp;

    /// <summary>What the floor costs, shown while it is locked.</summary>
    public required Label txtGrowUpLock;
    public required TweenPlayer tweenNotify;
    public required List<ItemView> lstBooth, lstFramePicture;

    /// <summary>Visitors and coins count in halves of a screen unit, from the floor's middle.</summary>
    public required SceneObject objVisitorContainer, objMoneyContainer;
    public required SceneObject objHandTut, objHandTutBooth, objHandTutFrame, objHandTutMng;
    public AudioClip? clipUnlockFloor;

    /// <summary>What the slots earn in a second, without any boost.</summary>
    public decimal moneyBasicGrowUp;

    /// <summary>
    /// Kept from the record by Init and CheckHaveDecorShow, so that AdmitVisitors need not search
    /// the slots in each frame. It must be refreshed whenever a slot's item changes.
    /// </summary>
    bool isShowedItem;
    float timerShowVisitors, timeToNextShow = 4;
    int countVisitors;

    /// <summary>With the index of the floor that was paid for.</summary>
    public static event Action<int>? OnUnlockFloor;

    /// <summary>The visitors' coins that wait to be collected, the oldest first.</summary>
    public List<Money> Coins { get; } = [];

    Floor Record => Museum.GetFloor(id);

    string CoinTimeKey => Money.KEY_MONEY + id;

    public void Init(Floor config)
    {
        (id, idData, idFloor, state) = (config.id, config.id, config.id, config.state);
        nameFloor.text = $"{Key.Floor.Text} {id + 1}";
        txtGrowUpLock.text = Amounts.Short(FloorData.PriceUnlock(id));
        // Views and records are paired by position, booths first and then frames. Zip stops at the
        // shorter list, so a view without a record is not initialised.
        foreach (var (view, slot) in lstBooth.Zip(config.lstBooth).Concat(lstFramePicture.Zip(config.lstPic)))
        {
            view.Init(slot);
            view.Object.SetActive(true);
        }
        isShowedItem = config.Shows(TypeItem.Booth) || config.Shows(TypeItem.FramePicture);
        KeepCoinTime();
        // ResumeTimer runs only for a floor that is being built. If its time ran out while the
        // game was away, the condition fails and the next branch shows the floor. OnStartTimer is
        // not used for the rest, as it would start the full duration again.
        if (state == ItemState.Building && !ResumeTimer().IsTimeOver())
        {
            btnUnlock.SetActive(false);
            objBuilding.Get<EffWating>()?.OnClosing();
        }
        else if (state != ItemState.Lock)
        {
            Show();
        }
    }

    public override long TimerDuration() => FloorData.GetTimeToUpgrade(id);

    /// <summary>Whether everything on the floor below is built.</summary>
    public bool CheckUnlockAllBooths() =>
        id == 0 || Museum.GetFloor(id - 1).AllSlots.All(slot => slot.state > ItemState.Building);

    public override void _OnClickUnlock()
    {
        if (CheckUnlockAllBooths())
        {
            base._OnClickUnlock();
            return;
        }
        // The id goes in unshifted because it is the shown number of the floor below: the floor
        // with id 2 is titled 3, and the message names 2.
        txtNotify.text = Key.TitleCantUnlockFloor.With("XX", id);
        tweenNotify.Reveal();
    }

    public void _OnClickSpeedUp()
    {
        Manager.PlaySoundClick();
        if (timer != null)
            Manager.uiSpeedUpBuilding._Init(timer, id);
    }

    public override void UnlockSuccess()
    {
        // Listeners hear of the purchase before the base starts the timer or, with no building
        // time, finishes the floor at once.
        OnUnlockFloor?.Invoke(id);
        base.UnlockSuccess();
    }

    public override void OnStartTimer()
    {
        base.OnStartTimer();
        // The base has already made the hoarding's object active, so its halves can be set
        // closing.
        objBuilding.Get<EffWating>()?.OnClosing();
    }

    /// <summary>
    /// Reached from the timer, or straight from UnlockSuccess when there is no building time. The
    /// base then hides the hoarding, calls Show and has the tasks checked.
    /// </summary>
    public override void OnCallbackTimeOver()
    {
        MuseumAudio.Instance.Play(clipUnlockFloor, AudioType.PrioritySound);
        Get<Celebration>()?.Celebrate();
        base.OnCallbackTimeOver();
    }

    public override void Show()
    {
        base.Show();
        // The base has just set state to Unlocked. The record is written only if it differs, so
        // showing a floor already recorded as unlocked changes nothing there.
        if (Record.state != state)
            Museum.ChangeStateFloor(id, state);
        imgBg.sprite = FloorData.GetAvtFloor(id);
        ShowManager();
        GetAllMoneyGrowUpInFloor(isUpdateAll: true);
    }

    /// <summary>
    /// The boosts multiply one another: slots earning 100, a doubled reward, a manager's bonus of
    /// 0.5 and the star give 100 * 2 * 1.5 * 10 = 3000. With isUpdateAll false the floor's own
    /// figures change, but the manager is not asked to renew the total.
    /// </summary>
    public void GetAllMoneyGrowUpInFloor(bool isUpdateAll)
    {
        moneyBasicGrowUp = lstBooth.Concat(lstFramePicture).Sum(slot => slot.moneyGrowUp);
        moneyGrowUp = moneyBasicGrowUp
            * (Museum.IsDoubleReward() ? 2 : 1)
            * (1 + (OnDuty is { } manager ? ManagerData.BonusOf(manager) : 0))
            * (Museum.IsLoverOnShow() ? StarFactor : 1);
        txtGrowUp.text = Amounts.Rate(moneyGrowUp);
        if (isUpdateAll)
            Manager.GetAllMoneyGrowUp();
    }

    /// <summary>
    /// A slot's item has changed. A booth leaves the coin time to the first visitor, who then finds none.
    /// </summary>
    public void CheckHaveDecorShow()
    {
        isShowedItem = Record.Shows(TypeItem.Booth) || Record.Shows(TypeItem.FramePicture);
        // With no booth, KeepCoinTime starts the coin time for a frame on show, or deletes it when
        // the floor is empty.
        if (!Record.Shows(TypeItem.Booth))
            KeepCoinTime();
    }

    protected override void OnEnable()
    {
        // These events outlive the floor, so each subscription needs its counterpart in OnDisable.
        // Without it a disabled floor would go on answering, and one enabled again would answer
        // twice.
        Museum.PutManagerOnFloor += PutOnFloor;
        Museum.RecallManagerInFloor += Recall;
        Museum.OnOpenManager += OnManagerDrawn;
        EventManagerAnimator.OnManagerEndMove += ManagerEndMove;
        TaskMission.TaskUnlockFloor += TaskUnlockFloor;
        UIMuseumTop.OnLoverShow += OnLoverShow;
        TutorialManager.TutUnlockFloor += OnShowTutorial;
        TutorialManager.TutCallItemBooth += OnTutCallBoothItem;
        TutorialManager.TutCallItemFrame += TutCallItemFrame;
        TutorialManager.TutPickUpMoney += OnTutPickUpMoney;
        TutorialManager.TutEmptyManager += OnTutEmptyManager;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Museum.PutManagerOnFloor -= PutOnFloor;
        Museum.RecallManagerInFloor -= Recall;
        Museum.OnOpenManager -= OnManagerDrawn;
        EventManagerAnimator.OnManagerEndMove -= ManagerEndMove;
        TaskMission.TaskUnlockFloor -= TaskUnlockFloor;
        UIMuseumTop.OnLoverShow -= OnLoverShow;
        TutorialManager.TutUnlockFloor -= OnShowTutorial;
        TutorialManager.TutCallItemBooth -= OnTutCallBoothItem;
        TutorialManager.TutCallItemFrame -= TutCallItemFrame;
        TutorialManager.TutPickUpMoney -= OnTutPickUpMoney;
        TutorialManager.TutEmptyManager -= OnTutEmptyManager;
    }

    protected override void OnUpdate()
    {
        AdmitVisitors();
        WalkManager();
        if (state == ItemState.Building && timer != null)
            txtTimer.ShowTimeLeft(timer);
    }

    // A floor that is scrolled out of sight lives on, but nothing on it is drawn.
    protected override void OnLateUpdate() =>
        Get<WidgetGroup>()?.alpha = MathF.Abs(Position.Y) < (Screen.Height + imgBg.Size.Y) / 2 ? 1 : 0;

    /// <summary>A coin time after now, from before the clock was set back, would make every coin worthless.</summary>
    void KeepCoinTime()
    {
        // A stored time that is not in the future is kept, so coins go on counting from it. At
        // 12:00 a stored 10:00 stays, while 14:00 is replaced by 12:00.
        if (!isShowedItem)
            Prefs.DeleteKey(CoinTimeKey);
        else if (!CustomPlayerPrefs.HasKey(CoinTimeKey) || CustomPlayerPrefs.FindDateTime(CoinTimeKey) > Clock.Now)
            CustomPlayerPrefs.SetDateTime(CoinTimeKey, Clock.Now);
    }

    void AdmitVisitors()
    {
        // Time counts only while something is on show. The first visitor comes after 4, and each
        // later wait is drawn anew.
        if (!isShowedItem || (timerShowVisitors += Time.Delta) < timeToNextShow)
            return;

        // Early in the guided run one visitor is enough, unless he has gone without leaving the coin it waits for.
        bool isCoinMissing = Museum.IsAtStep(TutorialManager.CoinStep)
            && Coins.Count == 0 && objVisitorContainer.Children.Count == 0;
        // This return leaves the timer as it is, so once the guide no longer holds visitors back
        // the next one enters on the following update.
        if (Museum.IndexStepTutorial() < Museum.SecondPartStep && !Museum.IsDoneTutorial()
            && countVisitors > 0 && !isCoinMissing)
            return;
        countVisitors++;
        (timerShowVisitors, timeToNextShow) = (0, Rng.Range(4, 6));
        Manager.RandomVisitorNormal(objVisitorContainer).Init(id, 1);
    }

    void OnLoverShow() => GetAllMoneyGrowUpInFloor(isUpdateAll: true);

    void TaskUnlockFloor(int floor)
    {
        if (floor != id)
            return;
        // Takes the same way as the player's click, so the floor below must still be complete. The
        // view moves to this floor in either case.
        if (state == ItemState.Lock)
            _OnClickUnlock();
        Manager.MoveToIndexFloor(id, 0);
    }

    void OnShowTutorial(bool isShow, int floor)
    {
        if (floor == id)
            objHandTut.PointAt(btnUnlock, isShow);
    }

    void OnTutCallBoothItem(bool isShow, int slot, TutorialFadeImage fade)
    {
        // The guide points only at the first booth of the first floor. Other floors and slots
        // ignore the call.
        if (id == 0 && slot == lstBooth[0].id)
            objHandTutBooth.PointAt(lstBooth[0].Object, isShow, fade);
    }

    void TutCallItemFrame(bool isShow, int slot, TutorialFadeImage fade)
    {
        if (id == 0 && slot == lstFramePicture[0].id)
            objHandTutFrame.PointAt(lstFramePicture[0].Object, isShow, fade);
    }

    void OnTutPickUpMoney(bool isShow, TutorialFadeImage fade)
    {
        // The pattern takes the oldest coin and fails on an empty list, so nothing happens when no
        // coin is waiting.
        if (id == 0 && Coins is [var coin, ..])
            coin.objHandTut.PointAt(coin.Object, isShow, fade);
    }

    void OnTutEmptyManager(bool isShow, TutorialFadeImage fade)
    {
        if (id != 0)
            return;
        objHandTutMng.PointAt(objEmptyManager, isShow, fade);
        objHandTutMng.PointAt(objBtnManager, isShow, fade);
    }
}
