namespace Quelvaris.Engine.UI;

/// <summary>Supplies the rows of a <see cref="CellList"/>.</summary>
public interface ICellSource
{
    int GetNumberOfCells();

    float GetCellViewSize(int dataIndex);

    /// <summary>The row for an index: <paramref name="recycled"/> filled anew, or a new row when there is none.</summary>
    Widget GetCellView(int dataIndex, Widget? recycled);
}

/// <summary>A scrolling column of rows that keeps its rows from one filling to the next.</summary>
public sealed class CellList(float width, float height, ICellSource source) : ScrollView(width, height)
{
    private readonly List<Widget> cells = [];

    public void Reload()
    {
        int count = source.GetNumberOfCells();
        ContentHeight = 0;
        for (int i = 0; i < count; i++)
        {
            Widget cell = source.GetCellView(i, i < cells.Count ? cells[i] : null);
            if (i == cells.Count)
                cells.Add(Content.Add(cell));
            float size = source.GetCellViewSize(i);
            cell.Position = new Vector2(0, ContentHeight + (size / 2));
            ContentHeight += size;
        }

        for (int i = 0; i < cells.Count; i++)
            cells[i].IsShown = i < count;
    }
}
