namespace Linchpin.Engine.Widgets;

/// <summary>Tells a <see cref="RecyclingList"/> what it holds.</summary>
public interface IListSource
{
    int GetNumberOfCells(RecyclingList scroller);

    /// <summary>The height of a cell, without the list's spacing.</summary>
    float GetCellViewSize(RecyclingList scroller, int dataIndex);

    /// <summary>Takes a cell with <see cref="RecyclingList.GetCellView"/> and fills it.</summary>
    ListCell GetCellView(RecyclingList scroller, int dataIndex, int cellIndex);
}
