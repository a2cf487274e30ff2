using Linchpin.Engine.Objects;

namespace Linchpin.Engine.Widgets;

/// <summary>One row of a <see cref="RecyclingList"/>. It is deactivated when it scrolls out of view.</summary>
public class ListCell : Component
{
    /// <summary>The entry it shows now.</summary>
    public int DataIndex { get; internal set; }

    public virtual void RefreshCellView() { }
}
