using Quelvaris.Engine.Assets;
using SkiaSharp;

namespace Quelvaris.Desktop.Baking;

/// <summary>Bakes pictures in the background at the window's resolution, even before it opens, and keeps their pixels.</summary>
internal sealed class ArtBaker : IArtBaker
{
    private readonly Dictionary<(string Key, float Detail), Entry> entries = [];

    /// <summary>The entry that each picture found last, since a key may be long and every picture is looked up each frame.</summary>
    private readonly Dictionary<Picture, Entry> found = new(ReferenceEqualityComparer.Instance);
    private int pending;
    private bool isSendingAhead;

    public ArtBaker()
    {
        NativeHeap.Tune();

        // Until it is told to look at the processor, Skia paints with the oldest vector instructions.
        SKGraphics.Init();
    }

    /// <summary>Pixels to the design pixel. After a change each picture keeps its old look until it is baked anew.</summary>
    public float Scale { get; set; } = 1;

    public int Pending => Volatile.Read(ref pending);

    public int PicturesHeld => entries.Count;

    public void Prepare(Picture picture) => Use(picture);

    public bool IsReady(Picture picture) => Use(picture) is { Pixels.IsValueCreated: true } or { Former: not null };

    /// <summary>The picture's pixels, baked on the spot if it has none yet.</summary>
    public BakedPixels PixelsOf(Picture picture)
    {
        Entry entry = Use(picture);
        if (entry.Pixels.IsValueCreated)
            entry.Former = null;
        return entry.Former ?? entry.Pixels.Value;
    }

    public void SendAhead() => isSendingAhead = true;

    /// <summary>Once, after <see cref="SendAhead"/>: the pixels of every picture that is baked at the present scale.</summary>
    public IReadOnlyList<BakedPixels> TakeSentAhead()
    {
        if (!isSendingAhead)
            return [];
        isSendingAhead = false;
        return [.. entries.Values.Where(entry => entry.Scale == Scale && entry.Pixels.IsValueCreated).Select(entry => entry.Pixels.Value)];
    }

    public void ReleaseUnused()
    {
        foreach ((Picture picture, Entry entry) in found)
        {
            if (!entry.IsUsed)
                found.Remove(picture);
        }

        foreach (((string, float) key, Entry entry) in entries)
        {
            if (!entry.IsUsed)
                entries.Remove(key);
            entry.IsUsed = false;
        }
    }

    private Entry Use(Picture picture)
    {
        if (!found.TryGetValue(picture, out Entry? entry) || IsOutdated(entry))
        {
            (string, float) key = (picture.Key, picture.Detail);
            if (!entries.TryGetValue(key, out entry) || IsOutdated(entry))
                entries[key] = entry = new Entry(Scale, StartBaking(picture, Scale)) { Former = entry?.Pixels.Value };
            found[picture] = entry;
        }

        entry.IsUsed = true;
        return entry;
    }

    /// <summary>Whether the entry is baked at another scale, and so is baked anew.</summary>
    private bool IsOutdated(Entry entry) => entry.Scale != Scale && entry.Pixels.IsValueCreated;

    /// <summary>Lazy, so that the main thread can do the work itself instead of waiting for its turn in the queue.</summary>
    private Lazy<BakedPixels> StartBaking(Picture picture, float scale)
    {
        var pixels = new Lazy<BakedPixels>(() => BakedPixels.Of(picture, scale));
        Interlocked.Increment(ref pending);
        Task.Run(() => pixels.Value).ContinueWith(
            _ => Interlocked.Decrement(ref pending),
            default,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
        return pixels;
    }

    private sealed record Entry(float Scale, Lazy<BakedPixels> Pixels)
    {
        /// <summary>The pixels at the scale before, which stand in meanwhile.</summary>
        public BakedPixels? Former { get; set; }

        public bool IsUsed { get; set; }
    }
}
