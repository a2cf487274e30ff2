using Linchpin.Engine.Objects;
using Linchpin.Engine.Timing;
using Linchpin.Game.Core;
using Linchpin.Game.Core.Localization;
using Linchpin.Game.Screens;

namespace Linchpin.Game.Museums.Guide;

/// <summary>
/// Leads a new player through the museum. Each step points at one control; that control's own action advances the
/// step, through <see cref="Museum.NextStepTutorial"/>.
/// </summary>
public sealed class TutorialManager : Component
{
    /// <summary>
    /// The steps that wait for a coin to be collected, a manager to be drawn, the first floor's manager button to be
    /// tapped, the star's button to be tapped, her notice to be closed and the star to be found.
    /// </summary>
    public const int CoinStep = 8, HireStep = 22, EmptyPostStep = 25, StarButtonStep = 28, StarNoticeStep = 29,
        StarStep = 30;

    const float Moment = 0.01f, BuildSeconds = 3, SheetSeconds = 0.3f, CoinSeconds = 10;

    public static TutorialManager? instance;

    public required TutorialFadeImage tutorialFadeImage;
    public required List<TutorialStep> lstTutSteps;

    int index;

    public static event Action<bool, int>? TutUnlockFloor;
    public static event Action<bool, int, TutorialFadeImage>? TutCallItemBooth, TutCallItemFrame;
    public static event Action<bool, TutorialFadeImage>? TutPlaceItem, TutPickUpMoney, TutEmptyManager;
    public static event Action<bool>? TutClosePopupItem, TutUpgradeLevelItem, TutTaskMissions;
    public static event Action<bool>? TutRecruitFreeManager, TutSignManager, OnTutLover;

    static MuseumManager Manager => MuseumManager.instance;

    /// <summary>
    /// Where a new visit takes up the run. No popup is open then: a step that needs one goes back to the step that
    /// opens it, and one that only closes it is passed over.
    /// </summary>
    public static int ResumedStep(int step) => step switch
    {
        2 or 4 or 6 or 15 or 22 or 26 or 29 or 31 => step - 1,
        7 => 8,
        10 or 11 => 12,
        17 or 18 => 19,
        23 or 24 => 25,
        27 => 28,
        _ => step,
    };

    /// <summary>
    /// <see cref="ResumedStep"/>, which a record that lacks what the manager's step needs takes further back: the
    /// second booth, without which the first floor offers no manager, or a manager to put in charge.
    /// </summary>
    static int ResumedStepOfRecord() => ResumedStep(Museum.IndexStepTutorial()) switch
    {
        EmptyPostStep when Museum.GetFloor(0).lstBooth[1].state == ItemState.Lock => Museum.SecondPartStep,
        EmptyPostStep when Museum.GetLstManager().Count == 0 => Museum.SecondPartStep + 1,
        var step => step,
    };

    public void Initialize(bool _isStartGame)
    {
        if (Museum.IsDoneTutorial())
            return;
        if (_isStartGame)
        {
            Museum.SetStepTutorial(ResumedStepOfRecord());

            // The run cannot be done without them, however the player came here.
            Museum.OpenItemShow(TypeItem.Booth, ItemShowType.ItemShow1);
            Museum.OpenItemShow(TypeItem.FramePicture, ItemShowType.ItemShow1);
        }
        index = Museum.IndexStepTutorial();
        LoadTutorial();
    }

    public void LoadTutorial()
    {
        StopRoutines();
        float delay = Enter(tutorialFadeImage);
        Museum.SaveData();
        Run(CheckShowTitle(delay, _isRaycastOn: index is not (3 or 5 or 9 or 11 or 16 or 21 or 25)));
    }

    /// <summary>Ends the first part.</summary>
    public void OnEndTutorial()
    {
        tutorialFadeImage.Hide();
        TutTaskMissions?.Invoke(false);
        Museum.SaveData();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnEnable() => Museum.OnNextStepTutorial += Initialize;

    protected override void OnDisable() => Museum.OnNextStepTutorial -= Initialize;

    protected override void OnDestroy() => instance = null;

    /// <summary>
    /// Stops pointing at the last step's control and points at this one's. Returns the wait for its text.
    /// </summary>
    float Enter(TutorialFadeImage fade)
    {
        var (floor, top) = (Museum.GetFloor(0), Manager.uiMuseumTop);
        if (index is 3 or 5 or 8 or 9 or 10 or 16 or 29 or 30 or 31)
            Manager.uiTutorial._Init("", "", _isSpecial: false);
        switch (index)
        {
            case 1:
                TutUnlockFloor?.Invoke(true, 0);
                break;
            case 2 or 4 or 15:
                TutUnlockFloor?.Invoke(false, 0);
                LeaveSlots(fade);
                Manager.uiUnlockItem.OnShowTutorial(true);
                break;
            case 3:
                return OnceBuilt(floor.state, () => TutCallItemBooth?.Invoke(true, 0, fade));
            case 5:
                return OnceBuilt(floor.lstBooth[0].state, () => TutCallItemBooth?.Invoke(true, 0, fade));
            case 6 or 17:
                LeaveSlots(fade);
                Run(ActionHelper.StartAction(() => TutPlaceItem?.Invoke(true, fade), SheetSeconds));
                break;
            case 7 or 11 or 18:
                TutPlaceItem?.Invoke(false, fade);
                TutUpgradeLevelItem?.Invoke(false);
                TutClosePopupItem?.Invoke(true);
                break;
            case CoinStep:
                TutClosePopupItem?.Invoke(false);
                Run(IEPointAtCoin(fade));
                break;
            case 9:
                TutPickUpMoney?.Invoke(false, fade);
                TutCallItemBooth?.Invoke(true, 0, fade);
                break;
            case 10:
                LeaveSlots(fade);
                TutUpgradeLevelItem?.Invoke(true);
                break;
            case 12:
                TutClosePopupItem?.Invoke(false);
                break;
            case 13:
                Manager.uiTutorial.OnShowMoneyGift();
                break;
            case 14:
                TutCallItemFrame?.Invoke(true, 0, fade);
                break;
            case 16:
                return OnceBuilt(floor.lstPic[0].state, () => TutCallItemFrame?.Invoke(true, 0, fade));
            case 19:
                TutTaskMissions?.Invoke(true);
                TutClosePopupItem?.Invoke(false);
                break;
            case 20:
                TutTaskMissions?.Invoke(false);
                break;
            case 21:
                top.OnActiveBtnManagerList(true);
                top.OnTutManagerList(true);
                break;
            case HireStep:
                TutRecruitFreeManager?.Invoke(true);
                top.OnTutManagerList(false);
                break;
            case 23:
                TutRecruitFreeManager?.Invoke(false);
                break;
            case 24:
                Manager.uiManagerList.OnTutClosePopup(true);
                break;
            case 25:
                Manager.uiManagerList.OnTutClosePopup(false);
                TutEmptyManager?.Invoke(true, fade);
                break;
            case 26:
                TutEmptyManager?.Invoke(false, fade);
                TutSignManager?.Invoke(true);
                break;
            case 27:
                TutSignManager?.Invoke(false);
                break;
            case 28:
                top.OnTutSuperStar(true, fade);
                break;
            case 29:
                top.OnTutSuperStar(false, fade);
                Manager.uiInfoQuestStar.OnTutorialClick(true);
                break;
            case StarStep:
                OnTutLover?.Invoke(true);
                Manager.uiInfoQuestStar.OnTutorialClick(false);
                break;
            case 31:
                Manager.uiQuestLoverStar.OnTutAccept(true);
                break;
            case Museum.LastStep:
                Manager.TimeToShowSpecial = MuseumManager.SpecialWait;
                Manager.uiQuestLoverStar.OnTutAccept(false);
                break;
        }
        return Moment;
    }

    static void LeaveSlots(TutorialFadeImage fade)
    {
        TutCallItemBooth?.Invoke(false, 0, fade);
        TutCallItemFrame?.Invoke(false, 0, fade);
    }

    float OnceBuilt(ItemState state, Action point)
    {
        float wait = state == ItemState.Unlocked ? Moment : BuildSeconds;
        Run(ActionHelper.StartAction(point, wait));
        return wait;
    }

    Routine IEPointAtCoin(TutorialFadeImage fade)
    {
        yield return Wait.Seconds(CoinSeconds);
        yield return Wait.Until(() => Manager.lstFloorView[0].Coins.Count > 0);
        fade.Object.SetActive(true);
        Manager.uiTutorial.SetRaycastTarget(false);
        TutPickUpMoney?.Invoke(true, fade);
    }

    Routine CheckShowTitle(float _time, bool _isRaycastOn)
    {
        yield return Wait.Seconds(_time);
        var (step, screen) = (lstTutSteps[index], Manager.uiTutorial);
        step.stepAction.Invoke();
        if (step.isHaveTitle)
            screen._Init(step.keyTitle?.Text ?? "", (index == 0 ? Key.Start : Key.Next).Text, step.isSpecialTitle);
        else
            screen.Close();
        screen.SetRaycastTarget(_isRaycastOn);
        tutorialFadeImage.Object.SetActive(step.isShowFadeImage);
    }
}
