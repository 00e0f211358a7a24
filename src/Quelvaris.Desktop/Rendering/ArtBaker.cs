using Quelvaris.Desktop.Baking;
using Quelvaris.Engine.Assets;

namespace Quelvaris.Desktop.Rendering;

/// <summary>Bakes pictures in the background at the window's resolution, even before it opens, and keeps the textures.</summary>
internal sealed class ArtBaker : IArtBaker, IDisposable
{
    private readonly Dictionary<(string Key, float Detail), Entry> entries = [];
    private readonly List<Entry> baking = [];

    public ArtBaker() => NativeHeap.ReturnLargeBlocksAtOnce();

    /// <summary>Pixels to the design pixel. After a change each picture keeps its old look until it is baked anew.</summary>
    public float Scale { get; set; } = 1;

    public int Pending => baking.Count(entry => !entry.Work.IsCompleted);

    public int PicturesHeld => entries.Count;

    public void Prepare(Picture picture) => Use(picture);

    /// <summary>The picture's textures, baked on the spot if it has none yet.</summary>
    public PictureTextures TexturesOf(Picture picture)
    {
        Entry entry = Use(picture);
        return entry.Textures ?? Upload(entry);
    }

    /// <summary>Hands the finished bakes to the graphics device, which only the main thread may do.</summary>
    public void UploadFinished()
    {
        for (int i = baking.Count - 1; i >= 0; i--)
        {
            if (baking[i].Work.IsCompleted)
                Upload(baking[i]);
        }
    }

    public void ReleaseUnused()
    {
        foreach (((string, float) key, Entry entry) in entries)
        {
            if (!entry.IsUsed && !entry.IsBaking)
            {
                entry.Textures?.Dispose();
                entries.Remove(key);
            }

            entry.IsUsed = false;
        }
    }

    public void Dispose()
    {
        foreach (Entry entry in entries.Values)
            entry.Textures?.Dispose();
    }

    private Entry Use(Picture picture)
    {
        (string, float) key = (picture.Key, picture.Detail);
        if (!entries.TryGetValue(key, out Entry? entry) || (entry.Scale != Scale && !entry.IsBaking))
        {
            entries[key] = entry = new Entry(picture, Scale) { Textures = entry?.Textures };
            baking.Add(entry);
        }

        entry.IsUsed = true;
        return entry;
    }

    private PictureTextures Upload(Entry entry)
    {
        baking.Remove(entry);
        entry.IsBaking = false;
        using BakedPixels pixels = entry.Pixels.Value;
        entry.Textures?.Dispose();
        return entry.Textures = new PictureTextures(pixels);
    }

    private sealed class Entry
    {
        public Entry(Picture picture, float scale)
        {
            Scale = scale;
            Pixels = new Lazy<BakedPixels>(() => BakedPixels.Of(picture, scale));
            Work = Task.Run(() => Pixels.Value);
        }

        public float Scale { get; }

        /// <summary>Lazy, so that the main thread can do the work itself instead of waiting for its turn in the queue.</summary>
        public Lazy<BakedPixels> Pixels { get; }

        public Task Work { get; }

        public PictureTextures? Textures { get; set; }

        public bool IsBaking { get; set; } = true;

        public bool IsUsed { get; set; }
    }
}
