using Quelvaris.Desktop.OpenGl;
using Quelvaris.Engine.Drawing;
using SkiaSharp;

namespace Quelvaris.Desktop.Rendering;

/// <summary>
/// A few large pages on which letters and small pictures share rows. The usual pages lie on one texture, so whatever lies on
/// them can be drawn in one call, where each picture on a texture of its own would cost a call to itself, and calls are most
/// of what a busy menu costs.
/// </summary>
internal sealed class SharedPages : IDisposable
{
    /// <summary>Not a power of two, for which a software driver would compile its shaders anew.</summary>
    public const int PageSide = 1700;

    /// <summary>
    /// The usual pages. Once they are full, the row that has gone undrawn longest is emptied for reuse, or if none suits,
    /// the page that has gone undrawn longest is cleared; more are made only for a frame that needs more than they hold,
    /// and go with its scene. Clearing a page that a screen still shows makes it paint all of that page again in one frame,
    /// which costs more than the few large pictures that the fourth page's room would have kept on the device: those are
    /// written over an old texture of their size.
    /// </summary>
    private const int MostPages = 4;

    private readonly List<SharedPage> pages = [];
    private int frame;

    /// <summary>How many pages to clear as the next frame begins, those undrawn longest first.</summary>
    private int toClear;

    private bool isShort;
    private bool wasShort;
    private bool mayWait;

    /// <summary>The texels of all pages made so far.</summary>
    public long Texels => (long)pages.Count * PageSide * PageSide;

    /// <summary>Up to this share of the pages may be filled with what is not shown yet.</summary>
    public const float MostFilledAhead = 0.5f;

    /// <summary>The share of the usual pages' rows that are taken.</summary>
    public float FilledShare => pages.Take(MostPages).Average(page => page.FilledShare);

    /// <summary>How many times a page, or a row of one, has been cleared for reuse.</summary>
    public int Cleared { get; private set; }

    /// <summary>
    /// Clears what was asked for since the last frame, which has been shown now. Once all are cleared, those beyond the
    /// usual pages go.
    /// </summary>
    /// <param name="mayWait">Whether something may wait for the next frame; a single picture must be complete.</param>
    public void BeginFrame(bool mayWait)
    {
        frame++;
        this.mayWait = mayWait;
        (wasShort, isShort) = (isShort, false);
        if (toClear == 0)
            return;
        bool clearsAll = toClear >= pages.Count;
        foreach (SharedPage page in pages.OrderBy(page => page.LastFrame).Take(toClear).ToList())
        {
            page.Clear();
            Cleared++;
        }

        toClear = 0;
        if (!clearsAll || pages.Count <= MostPages)
            return;
        foreach (SharedPage extra in pages.Skip(MostPages))
            extra.Texture.Dispose();
        pages.RemoveRange(MostPages, pages.Count - MostPages);
    }

    /// <summary>
    /// Clears every page as the next frame begins. A new scene asks for this, so that what it shows lies close together,
    /// rather than among the leftovers of the scene before.
    /// </summary>
    public void ClearAll() => toClear = int.MaxValue;

    /// <summary>
    /// Makes every page that the pages usually come to, one above the other on a single texture, so that what lies on
    /// different pages can still be drawn in one call. A driver clears a new texture's memory, which for pages costs a frame
    /// some ten milliseconds each, so this is done while the game is still being put together.
    /// </summary>
    public void MakeAll()
    {
        int missing = MostPages - pages.Count;
        if (missing <= 0)
            return;
        var texture = new Texture(PageSide, PageSide * missing);
        for (int page = 0; page < missing; page++)
            pages.Add(new SharedPage(texture, page * PageSide));
    }

    /// <summary>
    /// Room for this many texels across and down, which the caller fills in. Null while every page is full and drawn in
    /// this frame: the caller waits a frame, and the page undrawn longest is cleared as the next one begins. Making a page
    /// each time would let them grow without end, and each takes the room of three screenfuls of pictures. A page is made
    /// only when waiting cannot help: for a single picture, or for a frame that was short of room already.
    /// </summary>
    public SharedSlot? Reserve(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(Math.Max(width, height), PageSide, nameof(width));
        if (ReserveOnPages(width, height) is { } slot)
            return slot;
        if (pages.Count < MostPages || !mayWait || wasShort)
            return Add().TryReserve(width, height, frame);
        isShort = true;
        toClear = Math.Max(toClear, 1);
        return null;
    }

    /// <summary>Copies a bitmap into a slot of its size.</summary>
    public static void Write(in SharedSlot slot, SKBitmap bitmap) =>
        slot.Page.Texture.Write(bitmap, slot.X, slot.Page.Top + slot.Y);

    /// <summary>Copies rows of pixels into a slot of their size.</summary>
    public static void Write(in SharedSlot slot, ReadOnlySpan<uint> pixels, int width) =>
        slot.Page.Texture.Write(pixels, width, slot.X, slot.Page.Top + slot.Y);

    /// <summary>Where a texture that is a shared page is plain white, so that a small plain shape can join its calls.</summary>
    public Rect? WhiteOn(Texture? texture)
    {
        foreach (SharedPage page in pages)
        {
            if (page.Texture == texture)
            {
                page.LastFrame = frame;
                return page.White;
            }
        }

        return null;
    }

    /// <summary>Notes that a slot is drawn in this frame, so that its row and page are not cleared before the frame is shown.</summary>
    public void Touch(in SharedSlot slot) => (slot.Row.LastFrame, slot.Page.LastFrame) = (frame, frame);

    public void Dispose()
    {
        foreach (Texture texture in pages.Select(page => page.Texture).Distinct())
            texture.Dispose();
        pages.Clear();
    }

    /// <summary>Room on the pages there are, emptying a row or clearing a page undrawn longest if need be.</summary>
    private SharedSlot? ReserveOnPages(int width, int height)
    {
        // What a screen shows for the first time goes beside what it shows already, so that it can share their calls.
        SharedPage? latest = null;
        SharedPage? oldest = null;
        foreach (SharedPage page in pages)
        {
            if (page.LastFrame > (latest?.LastFrame ?? int.MinValue))
                latest = page;
            if (page.LastFrame < (oldest?.LastFrame ?? int.MaxValue))
                oldest = page;
        }

        if (latest?.TryReserve(width, height, frame) is { } beside)
            return beside;
        foreach (SharedPage page in pages)
        {
            if (page != latest && page.TryReserve(width, height, frame) is { } slot)
                return slot;
        }

        if (pages.Count < MostPages)
            return null;
        foreach (SharedPage page in pages.OrderBy(page => page.LastFrame))
        {
            if (page.TryReuseRow(width, height, frame) is { } reused)
            {
                Cleared++;
                return reused;
            }
        }

        // A page drawn in this frame already must stay as it is until the frame has been shown.
        if (oldest is null || oldest.LastFrame >= frame)
            return null;
        oldest.Clear();
        Cleared++;
        return oldest.TryReserve(width, height, frame);
    }

    private SharedPage Add()
    {
        var page = new SharedPage(new Texture(PageSide, PageSide), 0);
        pages.Add(page);
        return page;
    }
}
