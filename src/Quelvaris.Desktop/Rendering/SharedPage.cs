using Quelvaris.Desktop.OpenGl;
using Quelvaris.Engine.Drawing;
using SkiaSharp;

namespace Quelvaris.Desktop.Rendering;

/// <summary>One texture of <see cref="SharedPages"/>, filled in rows, each with things of about one height.</summary>
internal sealed class SharedPage
{
    /// <summary>A row is opened this much taller than what opens it, so that things of about one size share it.</summary>
    private const int RowStep = 8;

    /// <summary>Taller things may waste up to this share of a row's height.</summary>
    private const int MostWaste = 4;

    /// <summary>A white square in the corner of every page, which plain shapes are painted with.</summary>
    private const int WhiteSide = 4;

    private readonly List<Row> rows = [];
    private int filledTo;

    public SharedPage()
    {
        using SKBitmap white = Pixels.Blank(WhiteSide, WhiteSide);
        white.Erase(SKColors.White);
        Texture.Write(white, 0, 0);
        Clear();
    }

    /// <summary>The middle of the white square, as a source of no size.</summary>
    public static Rect White { get; } = new(WhiteSide / 2f / SharedPages.PageSide, WhiteSide / 2f / SharedPages.PageSide, 0, 0);

    public Texture Texture { get; } = new(SharedPages.PageSide, SharedPages.PageSide);

    /// <summary>How often the page has been cleared. A slot from before the last clearing shows something else.</summary>
    public int Generation { get; private set; }

    public int LastFrame { get; set; }

    public SharedSlot? TryReserve(int width, int height, int frame)
    {
        if (width > SharedPages.PageSide)
            return null;
        int mostHeight = height + Math.Max(RowStep, height / MostWaste);
        int row = 0;
        while (row < rows.Count && !(rows[row].Height >= height && rows[row].Height <= mostHeight
            && rows[row].End + width <= SharedPages.PageSide))
        {
            row++;
        }

        if (row == rows.Count)
        {
            int rowHeight = (height + RowStep - 1) / RowStep * RowStep;
            if (filledTo + rowHeight > SharedPages.PageSide)
                return null;
            rows.Add(new Row(filledTo, rowHeight, 0));
            filledTo += rowHeight;
        }

        var slot = new SharedSlot(this, Generation, rows[row].End, rows[row].Top);
        rows[row] = rows[row] with { End = rows[row].End + width };
        LastFrame = frame;
        return slot;
    }

    public void Clear()
    {
        rows.Clear();
        filledTo = 0;
        Generation++;
        _ = TryReserve(WhiteSide, WhiteSide, LastFrame);
    }

    private readonly record struct Row(int Top, int Height, int End);
}

/// <summary>A place on a shared page, by its top left texel.</summary>
internal readonly record struct SharedSlot(SharedPage Page, int Generation, int X, int Y)
{
    public bool IsCurrent => Page.Generation == Generation;

    /// <summary>An area of the slot, in texels from its corner, as fractions of the page.</summary>
    public Rect Source(Rect texels)
    {
        Vector2 corner = new(X, Y);
        return Rect.Spanning((corner + texels.Min) / SharedPages.PageSide, (corner + texels.Max) / SharedPages.PageSide);
    }
}
