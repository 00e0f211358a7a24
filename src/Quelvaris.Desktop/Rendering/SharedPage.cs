using Quelvaris.Desktop.OpenGl;
using Quelvaris.Engine.Drawing;
using SkiaSharp;

namespace Quelvaris.Desktop.Rendering;

/// <summary>
/// One square of <see cref="SharedPages"/>, filled in rows, each with things of about one height. Several pages may lie one
/// above the other on a texture.
/// </summary>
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

    /// <summary>The page whose top row is this row of the texture.</summary>
    public SharedPage(Texture texture, int top)
    {
        (Texture, Top) = (texture, top);
        using SKBitmap white = Pixels.Blank(WhiteSide, WhiteSide);
        white.Erase(SKColors.White);
        Texture.Write(white, 0, top);
        White = new Rect(WhiteSide / 2f / texture.Width, (top + (WhiteSide / 2f)) / texture.Height, 0, 0);
        Clear();
    }

    /// <summary>The middle of the white square, as a source of no size.</summary>
    public Rect White { get; }

    public Texture Texture { get; }

    /// <summary>The texture's row at which the page begins.</summary>
    public int Top { get; }

    /// <summary>How often the page has been cleared. A slot from before the last clearing shows something else.</summary>
    public int Generation { get; private set; }

    public int LastFrame { get; set; }

    /// <summary>The share of the page's height that its rows take.</summary>
    public float FilledShare => (float)filledTo / SharedPages.PageSide;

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

    /// <summary>An area of the slot, in texels from its corner, as fractions of the page's texture.</summary>
    public Rect Source(Rect texels)
    {
        Vector2 corner = new(X, Page.Top + Y);
        Vector2 side = new(Page.Texture.Width, Page.Texture.Height);
        return Rect.Spanning((corner + texels.Min) / side, (corner + texels.Max) / side);
    }
}
