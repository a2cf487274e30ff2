/*
 * Draws one chapter in the list from a data record that the cell does not own. SetData fills the
 * cell and subscribes to the record, so the highlight follows the record's Selected value. A tap
 * changes nothing here; it goes out through the selected delegate.
 */
using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using Linchpin.Game.Core.State;

namespace Linchpin.Game.Screens.Chapters;

/// <summary>Hears that a cell was tapped.</summary>
public delegate void SelectedDelegate(CellViewChapter cellView);

/// <summary>One chapter in the level choice's list.</summary>
public class CellViewChapter : ListCell
{
    public required Image imgIcon;
    public required Label txtName;
    public required SceneObject objChoosed, objLock, objComingSoon;
    public SelectedDelegate? selected;

    UIChooseLevel.DataSelectLevel? _data;

    public void SetData(UIChooseLevel.DataSelectLevel data)
    {
        // Leaves the former record first; a cell refilled with another chapter would otherwise
        // still light up for the old one.
        _data?.selectedChanged -= SelectedChanged;
        _data = data;
        data.selectedChanged += SelectedChanged;
        Object.Name = $"chapter{data.ID + 1}";
        (txtName.text, imgIcon.sprite) = (data.strName, data.sprAvt);
        SelectedChanged(data.Selected);
        bool isComingSoon = ChapterTable.IsComingSoon(data.ID);
        objComingSoon.SetActive(isComingSoon);
        // With levelUnlock 10, a LevelMax of 9 shows the lock and 10 hides it.
        objLock.SetActive(!isComingSoon && VariableSystem.LevelMax < data.levelUnlock);
    }

    public virtual void Selected() => SelectedChanged(true);

    public virtual void Unselected() => SelectedChanged(false);

    public virtual void _ChapterClick() => selected?.Invoke(this);

    protected override void OnDestroy() => _data?.selectedChanged -= SelectedChanged;

    void SelectedChanged(bool isSelected) => objChoosed.SetActive(isSelected);
}
