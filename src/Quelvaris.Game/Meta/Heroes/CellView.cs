using Quelvaris.Engine.UI;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Meta.Heroes;

/// <summary>One row of a grid of fighters.</summary>
internal sealed class CellView<TEntry> : Widget
    where TEntry : class
{
    private readonly GridCell<TEntry>[] rowCellViews;

    public CellView(int cells, float pitch, Func<GridCell<TEntry>> createCell)
        : base(cells * pitch, pitch)
    {
        rowCellViews = [.. Enumerable.Range(0, cells).Select(_ => createCell())];
        Add(Row(pitch, rowCellViews));
    }

    public static int RowsFor(int entries, int cellsPerRow) => (entries + cellsPerRow - 1) / cellsPerRow;

    /// <summary>Fills the row with its share of the entries; cells past their end stay empty.</summary>
    public CellView<TEntry> SetData(IReadOnlyList<TEntry> entries, int dataIndex)
    {
        int first = dataIndex * rowCellViews.Length;
        Name = $"Cell {first} to {first + rowCellViews.Length - 1}";
        for (int i = 0; i < rowCellViews.Length; i++)
            rowCellViews[i].SetData(entries.ElementAtOrDefault(first + i));
        return this;
    }
}
