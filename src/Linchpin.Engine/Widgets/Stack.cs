using Linchpin.Engine.Objects;

namespace Linchpin.Engine.Widgets;

public enum StackKind { Column, Row, Grid }

/// <summary>Places the active child widgets one after another and sizes its own widget to hold them.</summary>
public sealed class Stack : Component
{
    public StackKind kind;
    public Vector2 spacing;
    public float padding;
    /// <summary>Cells in a row of a grid. A last row that is not full is centred.</summary>
    public int columns = 3;

    /// <summary>Takes the children from last to first, so that a column grows upwards.</summary>
    public bool isReversed;

    readonly List<Widget> items = [];

    /// <summary>Runs every tick by itself; call it to read the new places at once.</summary>
    public void Arrange()
    {
        items.Clear();
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is { IsActive: true } child && child.Widget is { } item)
            {
                child.Stack?.Arrange();
                items.Add(item);
            }
        }
        if (isReversed)
            items.Reverse();

        var perRow = kind switch { StackKind.Column => 1, StackKind.Row => int.MaxValue / 2, _ => columns };
        var extent = new Vector2(0, items.Count > 0 ? -spacing.Y : 0);
        for (var first = 0; first < items.Count; first += perRow)
        {
            var row = Measure(first, perRow);
            extent = new Vector2(Math.Max(extent.X, row.X), extent.Y + row.Y + spacing.Y);
        }

        var own = Object.GetOrAdd<Widget>();
        own.Size = new Vector2(
            (own.stretch & Stretch.X) != 0 ? own.Size.X : extent.X + 2 * padding,
            (own.stretch & Stretch.Y) != 0 ? own.Size.Y : extent.Y + 2 * padding);

        var top = extent.Y / 2;
        for (var first = 0; first < items.Count; first += perRow)
        {
            var row = Measure(first, perRow);
            var left = -row.X / 2;
            for (var i = first; i < Math.Min(first + perRow, items.Count); i++)
            {
                var item = items[i];
                item.anchor = new Vector2(0.5f);
                var place = new Vector2(left + item.Size.X / 2, top - row.Y / 2) - item.Rect.Center;
                if (place != item.Object.LocalPosition)
                    item.Object.LocalPosition = place;
                left += item.Size.X + spacing.X;
            }
            top -= row.Y + spacing.Y;
        }
    }

    protected override void OnEnable() => Arrange();

    Vector2 Measure(int first, int count)
    {
        var size = new Vector2(-spacing.X, 0);
        for (var i = first; i < Math.Min(first + count, items.Count); i++)
            size = new Vector2(size.X + items[i].Size.X + spacing.X, Math.Max(size.Y, items[i].Size.Y));
        return size;
    }
}
