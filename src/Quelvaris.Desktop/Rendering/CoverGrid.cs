using Quelvaris.Engine.Drawing;

namespace Quelvaris.Desktop.Rendering;

/// <summary>The design cut into square cells, each knowing the depth of the frontmost thing that covers it wholly.</summary>
internal sealed class CoverGrid
{
    private const float CellSide = 32;
    private const int Uncovered = -1;

    private int[] depths = [];
    private int columns;

    public Rect Bounds { get; private set; }

    /// <summary>How far to the front a cell is covered. Whatever has a smaller depth cannot be seen in it.</summary>
    public ref int this[int column, int row] => ref depths[(row * columns) + column];

    public void Reset(Vector2 design)
    {
        Bounds = Rect.Centred(design);
        (_, _, columns, int rows) = CellsUnder(Bounds);
        if (depths.Length < columns * rows)
            depths = new int[columns * rows];
        Array.Fill(depths, Uncovered);
    }

    /// <summary>The columns and rows that an area touches, each from the first to one past the last.</summary>
    public (int Left, int Top, int Right, int Foot) CellsUnder(Rect area)
    {
        Vector2 min = Vector2.ClampNative(area.Min - Bounds.Min, Vector2.Zero, Bounds.Size) / CellSide;
        Vector2 max = Vector2.ClampNative(area.Max - Bounds.Min, Vector2.Zero, Bounds.Size) / CellSide;
        return ((int)min.X, (int)min.Y, (int)MathF.Ceiling(max.X), (int)MathF.Ceiling(max.Y));
    }

    /// <summary>The top left corner of a cell.</summary>
    public Vector2 Corner(int column, int row) =>
        Vector2.MinNative(Bounds.Min + (new Vector2(column, row) * CellSide), Bounds.Max);

    public bool Hides(Rect area, int depth)
    {
        (int left, int top, int right, int foot) = CellsUnder(area);
        for (int row = top; row < foot; row++)
        {
            for (int column = left; column < right; column++)
            {
                if (this[column, row] <= depth)
                    return false;
            }
        }

        return true;
    }
}
