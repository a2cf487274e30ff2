/*
 * Shows who is on duty on one floor and lists the hired managers who are free. Init fills both
 * parts and remembers the floor. A change made in a cell arrives through
 * ItemManagerView.OnChangeItem; ReloadData applies it to the museum's record and calls Init again,
 * so the screen follows the record.
 */
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using Linchpin.Game.Museums.Popups;
using Linchpin.Game.Museums.Records;

namespace Linchpin.Game.Museums.Managers;

/// <summary>A floor's manager, and those who are free to take his place.</summary>
public sealed class UIManager : MuseumPopup, IListSource
{
    const float CellHeight = 92;

    /// <summary>The step of the guided run that waits for this screen to close.</summary>
    const int ClosingStep = 27;

    public required RecyclingList vScroller;
    public required Prefab itemManagerView;
    public required ItemManagerView currentManagerView;
    public required SceneObject objBtnList;

    List<ManagerProcess> _data = [];
    int idFloor;

    public void Init(int _idFloorCurrent, ManagerProcess? _manager, bool _isOpen)
    {
        idFloor = _idFloorCurrent;
        currentManagerView.Object.SetActive(_manager is { isShow: true });
        if (_manager is { isShow: true })
            currentManagerView.SetData(_manager, idFloor);
        // FindAll makes a new list, so the cells keep stable indices until the next Init even if
        // duties change meanwhile.
        _data = Museum.GetLstManager().FindAll(manager => !manager.isShow);
        objBtnList.SetActive(_data.Count == 0);
        if (_isOpen)
            Open();
        vScroller.Delegate = this;
        vScroller.ReloadData();
    }

    public void OnJump(int _index) => vScroller.JumpToDataIndex(_index);

    public void _OnClickOpenList()
    {
        // Up to step 27 the list stays shut, and closing this screen moves the guided run on
        // instead.
        if (Museum.IndexStepTutorial() > ClosingStep)
            Manager.uiManagerList.Init();
        _OnClickClose();
    }

    int IListSource.GetNumberOfCells(RecyclingList scroller) => _data.Count;

    float IListSource.GetCellViewSize(RecyclingList scroller, int dataIndex) => CellHeight;

    ListCell IListSource.GetCellView(RecyclingList scroller, int dataIndex, int cellIndex) =>
        ((ItemManagerView)scroller.GetCellView(itemManagerView)).SetData(_data[dataIndex], idFloor);

    protected override void OnDismissed()
    {
        if (Museum.IndexStepTutorial() <= ClosingStep)
            Museum.NextStepTutorial(false);
    }

    /// <summary>
    /// The event is static, so a screen that stayed subscribed while disabled would still move
    /// managers on its last floor.
    /// </summary>
    protected override void OnEnable() => ItemManagerView.OnChangeItem += ReloadData;

    protected override void OnDisable() => ItemManagerView.OnChangeItem -= ReloadData;

    void ReloadData(bool _isSigned, ManagerProcess _manager)
    {
        // The record must change before Init runs: Init reads isShow to decide whether the manager
        // fills the top view or joins the free ones.
        if (_isSigned)
            Museum.RecallManager(idFloor, _manager);
        else
            Museum.PutManager(idFloor, _manager);
        Init(idFloor, _manager, _isOpen: false);
    }
}
