using Quelvaris.Desktop.Baking;

namespace Quelvaris.Desktop.Rendering;

/// <summary>Keeps the pictures that were drawn most recently on the graphics device. The others wait packed.</summary>
internal sealed class TextureShelf(Allowance allowance, SharedPages pages) : IDisposable
{
    /// <summary>Room for all that a fight draws, in screenfuls.</summary>
    private const int Screens = 12;

    private readonly Dictionary<BakedPixels, LinkedListNode<Item>> items = new(ReferenceEqualityComparer.Instance);
    private readonly LinkedList<Item> byLastUse = [];
    private long texels;
    private int frame;

    /// <summary>Null if the picture has to be uploaded first and that must wait.</summary>
    public PictureTextures? TexturesOf(BakedPixels pixels, float opacity)
    {
        if (items.TryGetValue(pixels, out LinkedListNode<Item>? node) && !node.Value.Textures.IsCurrent)
        {
            Forget(node);
            node = null;
        }

        if (node is not null)
        {
            byLastUse.Remove(node);
        }
        else
        {
            if (!allowance.TrySpend(Allowance.Overhead + (pixels.Bitmap.Width * pixels.Bitmap.Height), opacity))
                return null;
            items[pixels] = node = new LinkedListNode<Item>(new Item(pixels, new PictureTextures(pixels, pages), frame));
            texels += node.Value.Textures.Texels;
        }

        node.Value = node.Value with { LastFrame = frame };
        byLastUse.AddLast(node);
        return node.Value.Textures;
    }

    /// <summary>
    /// Lets go of what has been undrawn for longest until the rest fits, but of nothing that the last frame drew.
    /// </summary>
    public void BeginFrame(Letterbox box)
    {
        Vector2 screen = box.Design * box.Scale;
        while (texels > Screens * screen.X * screen.Y && byLastUse.First is { } oldest && oldest.Value.LastFrame < frame)
            Forget(oldest);

        frame++;
    }

    public void Dispose()
    {
        foreach (Item item in byLastUse)
            item.Textures.Dispose();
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
