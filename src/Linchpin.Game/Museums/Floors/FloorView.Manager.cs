/*
 * Shows the floor's manager and sends him along the floor at intervals. ShowManager rebuilds his
 * figure from the floor's record, and OnUpdate calls WalkManager, which counts the rest and then
 * sets the animator moving. The walk is over when the static OnManagerEndMove event brings
 * ManagerEndMove, which starts the next rest. Events that change who is on duty also recompute the
 * floor's income, since his bonus is part of it.
 */
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Timing;
using Linchpin.Game.Museums.Managers;
using Linchpin.Game.Museums.Records;
using Linchpin.Game.Museums.Tables;

namespace Linchpin.Game.Museums.Floors;

// The floor's manager and his rounds.
public sealed partial class FloorView
{
    const float FirstRest = 30, Rest = 50;

    static readonly Vector2 ManagerPlace = new(0, -48);

    public required Prefab managerTemplate;

    /// <summary>Carries the manager's figure along the floor and back.</summary>
    public required EventManagerAnimator animManager;
    public required SceneObject objEmptyManager, objBtnManager;

    ManagerView? managerView;
    float timerManagerMove, timeToManagerNext = FirstRest;
    bool isManagerAction;

    ManagerProcess? OnDuty => Record.manager is { isShow: true } manager ? manager : null;

    /// <summary>The first floor offers a manager only once its second booth is bought.</summary>
    public void OnActiveManager()
    {
        bool isOffered = id > 0 || lstBooth[1].state != ItemState.Lock;
        objBtnManager.SetActive(isOffered);
        objEmptyManager.SetActive(isOffered && OnDuty == null);
    }

    public void ShowManager()
    {
        OnActiveManager();
        // A walk under way is ended before its figure goes. If isManagerAction stayed set,
        // WalkManager would hold the next manager still.
        if (isManagerAction)
            ManagerEndMove(id);
        managerView?.Object.Destroy();
        managerView = OnDuty is { } manager
            ? ManagerView.Spawn(managerTemplate, ManagerData.GetManager(manager.id), animManager.Object)
            : null;
        managerView?.Object.LocalPosition = ManagerPlace;
        managerView?.OnIdle();
    }

    public void _OnClickManager()
    {
        Manager.PlaySoundClick();
        Manager.uiManager.Init(id, Record.manager, _isOpen: true);
        After(0.2f, () => Museum.NextStepTutorial(false));
    }

    void PutOnFloor(int floor, ManagerProcess manager) => Recall(floor);

    void Recall(int floor)
    {
        if (floor != id)
            return;
        ShowManager();
        GetAllMoneyGrowUpInFloor(isUpdateAll: true);
    }

    void OnManagerDrawn(int row, ManagerProcess manager)
    {
        // Drawing a manager matters here only if he is the one on duty, whose bonus the income
        // includes.
        if (manager == OnDuty)
            GetAllMoneyGrowUpInFloor(isUpdateAll: true);
    }

    void WalkManager()
    {
        // The rest is not counted without a figure or during a walk, as the earlier conditions
        // return first. The first walk comes after 30, later ones 50 after the last has ended.
        if (managerView == null || isManagerAction || (timerManagerMove += Time.Delta) < timeToManagerNext)
            return;
        (timeToManagerNext, isManagerAction) = (Rest, true);
        animManager.IsMove = true;
        managerView.OnMove();
    }

    void ManagerEndMove(int floor)
    {
        if (floor != id)
            return;
        (isManagerAction, timerManagerMove) = (false, 0);
        animManager.IsMove = false;
        managerView?.OnAction();
    }
}
