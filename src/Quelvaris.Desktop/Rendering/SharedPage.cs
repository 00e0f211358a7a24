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

    private readonly List<SharedRow> rows = [];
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
            rows.Add(new SharedRow(filledTo, rowHeight));
            filledTo += rowHeight;
        }

        return Put(rows[row], width, frame);
    }

    /// <summary>
    /// Empties the row that has gone undrawn longest, if it is tall enough and not too tall and was not drawn since the
    /// frame before last, and puts the thing at its start. What the row held is not on the screen, so nothing has to be
    /// painted again at once, where clearing the whole page would take with it what the screen still shows.
    /// </summary>
    public SharedSlot? TryReuseRow(int width, int height, int frame)
    {
        // A row that is given up wastes less than painting again what a whole page held.
        int mostHeight = (2 * height) + RowStep;
        SharedRow? oldest = null;

        // The first row holds the white square.
        foreach (SharedRow row in rows.Skip(1))
        {
            if (row.Height >= height && row.Height <= mostHeight && row.LastFrame < (oldest?.LastFrame ?? frame - 1))
                oldest = row;
        }

        if (oldest is null)
            return null;
        oldest.Empty();
        return Put(oldest, width, frame);
    }

    public void Clear()
    {
        foreach (SharedRow row in rows)
            row.Empty();
        rows.Clear();
        filledTo = 0;
        _ = TryReserve(WhiteSide, WhiteSide, LastFrame);
    }

    private SharedSlot Put(SharedRow row, int width, int frame)
    {
        var slot = new SharedSlot(this, row, row.Generation, row.End, row.Top);
        row.End += width;
        (row.LastFrame, LastFrame) = (frame, frame);
        return slot;
    }
}

/// <summary>A row of a shared page, filled from the left with things of about its height.</summary>
internal sealed class SharedRow(int top, int height)
{
    public int Top { get; } = top;

    public int Height { get; } = height;

    /// <summary>Where the next thing goes.</summary>
    public int End { get; set; }

    public int LastFrame { get; set; }

    /// <summary>How often the row has been emptied. A slot from before the last time shows something else.</summary>
    public int Generation { get; private set; }

    public void Empty()
    {
        End = 0;
        Generation++;
    }
}

/// <summary>A place on a shared page, by its top left texel.</summary>
internal readonly record struct SharedSlot(SharedPage Page, SharedRow Row, int Generation, int X, int Y)
{
    public bool IsCurrent => Row.Generation == Generation;

    /// <summary>An area of the slot, in texels from its corner, as fractions of the page's texture.</summary>
    public Rect Source(Rect texels)
    {
        Vector2 corner = new(X, Page.Top + Y);
        Vector2 side = new(Page.Texture.Width, Page.Texture.Height);
        return Rect.Spanning((corner + texels.Min) / side, (corner + texels.Max) / side);
    }
}
