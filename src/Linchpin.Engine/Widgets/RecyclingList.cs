using Linchpin.Engine.Content;
using Linchpin.Engine.Tweens;

namespace Linchpin.Engine.Widgets;

/// <summary>
/// A scrolling column in which only the cells in view exist; one that leaves is used for one that enters.
/// </summary>
public sealed class RecyclingList : ScrollView
{
    public float spacing;
    public float padding;

    /// <summary>Where each cell starts, and last where one more would.</summary>
    readonly List<float> tops = [];

    readonly List<ListCell> shown = [];
    readonly Dictionary<ListCell, Prefab> templates = [];

    /// <summary>Call <see cref="ReloadData"/> after setting it and whenever its entries change.</summary>
    public IListSource? Delegate { get; set; }

    int Count => tops.Count - 1;

    protected override float ContentHeight => Count > 0 ? tops[^1] - spacing + padding : 0;

    /// <summary>Refills every cell and scrolls to a share of the list, 0 being its top.</summary>
    public void ReloadData(float scrollPosition = 0)
    {
        while (shown.Count > 0)
            Recycle(shown.Count - 1);
        tops.Clear();
        tops.Add(padding);
        for (int i = 0; i < Delegate?.GetNumberOfCells(this); i++)
            tops.Add(tops[^1] + Delegate.GetCellViewSize(this, i) + spacing);
        ScrollTo(scrollPosition * HiddenHeight);
    }

    /// <summary>
    /// Brings a point of a cell to a point of the view, each a share from the top, as far as the ends allow.
    /// </summary>
    public void JumpToDataIndex(
        int dataIndex, float scrollerOffset = 0, float cellOffset = 0, Ease ease = Ease.Linear, float seconds = 0)
    {
        if (Count <= 0)
            return;
        int index = Math.Clamp(dataIndex, 0, Count - 1);
        ScrollTo(float.Lerp(tops[index], tops[index + 1], cellOffset) - scrollerOffset * Size.Y, seconds, ease);
    }

    /// <summary>A spare cell made from that prefab, or else a new one.</summary>
    public ListCell GetCellView(Prefab template)
    {
        foreach (var (spare, madeFrom) in templates)
        {
            if (madeFrom == template && !shown.Contains(spare))
            {
                spare.Object.SetActive(true);
                return spare;
            }
        }
        var cell = template.Spawn<ListCell>(parent: Object);
        templates[cell] = template;
        return cell;
    }

    /// <summary>Null for an entry that is out of view.</summary>
    public ListCell? GetCellViewAtDataIndex(int dataIndex)
    {
        foreach (var cell in shown)
        {
            if (cell.DataIndex == dataIndex)
                return cell;
        }
        return null;
    }

    public void RefreshActiveCellViews() => shown.ForEach(cell => cell.RefreshCellView());

    protected override void PlaceContent()
    {
        for (int i = shown.Count - 1; i >= 0; i--)
        {
            if (!IsInView(shown[i].DataIndex))
                Recycle(i);
        }
        for (int index = 0; index < Count && Delegate != null; index++)
        {
            if (!IsInView(index))
                continue;
            var cell = GetCellViewAtDataIndex(index);
            if (cell == null)
            {
                shown.Add(cell = Delegate.GetCellView(this, index, shown.Count));
                cell.DataIndex = index;
            }
            var widget = cell.Object.GetOrAdd<Widget>();
            widget.size.Y = tops[index + 1] - tops[index] - spacing;
            Hang(widget, tops[index] - Offset);
        }
    }

    // A cell may draw into the spacing on either side of it.
    bool IsInView(int index) => tops[index + 1] > Offset && tops[index] - spacing < Offset + Size.Y;

    void Recycle(int position)
    {
        shown[position].Object.SetActive(false);
        shown.RemoveAt(position);
    }
}
