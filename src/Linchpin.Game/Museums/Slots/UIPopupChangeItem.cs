/*
 * Fills a scrolling list with the owned items of one kind, so that one can be put on the slot
 * given to Init. The list asks this object for its count, cell height and cells, and each cell
 * gets the slot's ids to work out its own state. When a cell reports a placement through the
 * static OnPlaced event, the whole list is reloaded.
 */
using Linchpin.Engine.Content;
using Linchpin.Engine.Widgets;
using Linchpin.Game.Core;
using Linchpin.Game.Museums.Records;

namespace Linchpin.Game.Museums.Slots;

/// <summary>Lists the owned items that a slot could show.</summary>
public sealed class UIPopupChangeItem : UIBase, IListSource
{
    const float CellHeight = 104;

    public required RecyclingList hScroller;
    public required Prefab itemShowView;

    TypeItem typeItem;
    int idItemCheck, idFloorCheck;

    /// <summary>
    /// Asked of Museum at each use, so a reload works with the list as it is then.
    /// </summary>
    List<ItemShowProcess> Owned => Museum.GetLstItemShow(typeItem);

    public void Init(TypeItem _typeItem, int _idItem, int _idFloor)
    {
        (typeItem, idItemCheck, idFloorCheck) = (_typeItem, _idItem, _idFloor);
        Open();
        hScroller.Delegate = this;
        hScroller.ReloadData();

        // The guided run points at the first item, which must be in view and stay there.
        hScroller.scrolls = Museum.IsDoneTutorial() || Museum.IndexStepTutorial() >= Museum.SecondPartStep;
        if (!hScroller.scrolls)
            OnJump(Owned.FindIndex(owned => owned.itemShow == ItemShowType.ItemShow1));
    }

    public void OnJump(int index) => hScroller.JumpToDataIndex(index);

    int IListSource.GetNumberOfCells(RecyclingList scroller) => Owned.Count;

    float IListSource.GetCellViewSize(RecyclingList scroller, int dataIndex) => CellHeight;

    ListCell IListSource.GetCellView(RecyclingList scroller, int dataIndex, int cellIndex) =>
        ((ItemShowView)scroller.GetCellView(itemShowView))
            .SetData(Owned[dataIndex], typeItem, idItemCheck, idFloorCheck);

    protected override void OnEnable() => ItemShowView.OnPlaced += OnPlacedItem;

    protected override void OnDisable() => ItemShowView.OnPlaced -= OnPlacedItem;

    /// <summary>
    /// The index is not needed: placing an item can also change the state of another cell, such as
    /// the one placed here before, so all are rebuilt.
    /// </summary>
    void OnPlacedItem(int cellIndex)
    {
        MuseumManager.instance.PlaySoundClick();
        hScroller.ReloadData();
    }
}
