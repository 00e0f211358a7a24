using Quelvaris.Desktop.Baking;
using Quelvaris.Desktop.OpenGl;

namespace Quelvaris.Desktop.Rendering;

/// <summary>
/// Keeps the pictures that were drawn most recently on the graphics device. The others wait packed. Small pictures stay on
/// the shared pages until their page is cleared for other things, as letting go of them earlier would free nothing.
/// </summary>
internal sealed class TextureShelf(Allowance allowance, SharedPages pages) : IDisposable
{
    /// <summary>Room for all that a fight draws, in screenfuls, the shared pages included.</summary>
    private const int Screens = 19;

    private readonly Dictionary<BakedPixels, LinkedListNode<Item>> items = new(ReferenceEqualityComparer.Instance);
    private readonly LinkedList<Item> byLastUse = [];
    private readonly Dictionary<BakedPixels, PictureTextures> shared = new(ReferenceEqualityComparer.Instance);
    private long texels;
    private float room;
    private int frame;
    private int pagesCleared;

    /// <summary>Null if the picture has to be uploaded first and that must wait, or if the shared pages are full until the next frame.</summary>
    public PictureTextures? TexturesOf(BakedPixels pixels, float opacity)
    {
        if (shared.TryGetValue(pixels, out PictureTextures? onPage) && onPage.IsCurrent)
            return onPage;
        if (items.TryGetValue(pixels, out LinkedListNode<Item>? node))
        {
            byLastUse.Remove(node);
        }
        else
        {
            // A large picture that is fading in is written over a few frames, and shown once it is whole.
            int work = pixels.Bitmap.Width * pixels.Bitmap.Height;
            bool isSpread = work > Allowance.PerFrame && allowance.MayWait(opacity);
            if (!isSpread && !allowance.TrySpend(Allowance.Overhead + work, opacity))
                return null;
            if (PictureTextures.LiesOnPages(pixels))
                return PictureTextures.OnPages(pixels, pages) is { } onPages ? shared[pixels] = onPages : null;
            Texture? spare = texels + work > room ? TakeSpareFor(pixels) : null;
            var textures = PictureTextures.OnOwnTexture(pixels, pages, isWhole: !isSpread, spare);
            items[pixels] = node = new LinkedListNode<Item>(new Item(pixels, textures, frame));
            texels += textures.Texels;
        }

        node.Value = node.Value with { LastFrame = frame };
        byLastUse.AddLast(node);
        return WriteMore(node.Value.Textures, opacity) ? node.Value.Textures : null;
    }

    /// <summary>Goes on writing a picture that is not whole yet, as far as the frame's allowance goes. True once it is whole.</summary>
    private bool WriteMore(PictureTextures textures, float opacity)
    {
        while (!textures.IsWhole && allowance.Left(opacity) is > 0 and int left)
            allowance.Spend(textures.WriteMore(left));
        return textures.IsWhole;
    }

    /// <summary>
    /// Puts large pictures on the device before they are drawn, the largest first, as far as there is room and never at
    /// the cost of another. Those that are not drawn soon are the first to go when room is needed. Small pictures are left
    /// alone: they cost little at their first showing, and would fill the shared pages with what may never be shown.
    /// </summary>
    public void SendAhead(IEnumerable<BakedPixels> baked, Letterbox box)
    {
        float room = Room(box);
        IEnumerable<BakedPixels> large = baked
            .Where(pixels => !PictureTextures.LiesOnPages(pixels) && !items.ContainsKey(pixels))
            .OrderByDescending(pixels => pixels.Bitmap.Width * pixels.Bitmap.Height);
        foreach (BakedPixels pixels in large)
        {
            int work = pixels.Bitmap.Width * pixels.Bitmap.Height;
            if (texels + work > room)
                continue;
            var node = new LinkedListNode<Item>(new Item(pixels, PictureTextures.OnOwnTexture(pixels, pages), LastFrame: -1));
            items[pixels] = node;
            byLastUse.AddFirst(node);
            texels += work;
        }
    }

    /// <summary>
    /// Lets go of what has been undrawn for longest until the rest fits, but of nothing that the last frame drew.
    /// </summary>
    public void BeginFrame(Letterbox box)
    {
        room = Room(box);
        while (texels > room && byLastUse.First is { } oldest && oldest.Value.LastFrame < frame)
            Forget(oldest);
        if (pages.Cleared != pagesCleared)
        {
            pagesCleared = pages.Cleared;
            foreach ((BakedPixels pixels, PictureTextures textures) in shared)
            {
                if (!textures.IsCurrent)
                    shared.Remove(pixels);
            }
        }

        frame++;
    }

    public void Dispose()
    {
        foreach (Item item in byLastUse)
            item.Textures.Dispose();
    }

    private float Room(Letterbox box)
    {
        Vector2 screen = box.Design * box.Scale;
        return (Screens * screen.X * screen.Y) - pages.Texels;
    }

    /// <summary>
    /// Lets go of the picture undrawn longest that has a texture of this size, for the new one to be written over, as would
    /// happen to some picture as the next frame begins. A driver clears a new texture's memory, which costs a backdrop's first
    /// showing more than writing it does. Nothing that this frame or the last one drew is taken.
    /// </summary>
    private Texture? TakeSpareFor(BakedPixels pixels)
    {
        for (LinkedListNode<Item>? node = byLastUse.First; node is not null && node.Value.LastFrame < frame - 1; node = node.Next)
        {
            if (node.Value.Textures.TextureFitting(pixels) is { } spare)
            {
                byLastUse.Remove(node);
                items.Remove(node.Value.Pixels);
                texels -= node.Value.Textures.Texels;
                return spare;
            }
        }

        return null;
    }

    private void Forget(LinkedListNode<Item> node)
    {
        byLastUse.Remove(node);
        items.Remove(node.Value.Pixels);
        texels -= node.Value.Textures.Texels;
        node.Value.Textures.Dispose();
    }

    private readonly record struct Item(BakedPixels Pixels, PictureTextures Textures, int LastFrame);
}
