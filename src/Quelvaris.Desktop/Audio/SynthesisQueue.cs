using System.Collections.Concurrent;
using Microsoft.Xna.Framework.Audio;
using Quelvaris.Engine.Audio;

namespace Quelvaris.Desktop.Audio;

/// <summary>Synthesizes clips in the background: effects and tunes in a lane each, so that no click waits for a tune.</summary>
internal sealed class SynthesisQueue
{
    private readonly ConcurrentQueue<Task<Synthesized>> finished = new();
    private readonly HashSet<SoundClip> asked = [];
    private Task effectLane = Task.CompletedTask;
    private Task tuneLane = Task.CompletedTask;

    /// <summary>How many clips were added and not yet taken.</summary>
    public int Pending { get; private set; }

    public void Add(SoundClip clip)
    {
        if (!asked.Add(clip))
            return;
        Pending++;
        ref Task lane = ref clip.IsLoop ? ref tuneLane : ref effectLane;
        lane = lane
            .ContinueWith(_ => Synthesize(clip), TaskScheduler.Default)
            .ContinueWith(finished.Enqueue, TaskScheduler.Default);
    }

    /// <summary>The next finished clip, if any. A failed synthesis throws here, on the caller's thread.</summary>
    public Synthesized? Take()
    {
        if (!finished.TryDequeue(out Task<Synthesized>? work))
            return null;
        Pending--;
        return work.GetAwaiter().GetResult();
    }

    private static Synthesized Synthesize(SoundClip clip)
    {
        // Each tune leaves some 15 MB behind, which the collector would let pile up before the next could reuse it.
        if (clip.IsLoop)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        Waveform waveform = clip.Synthesize();

        // Handing a tune's megabytes to the device takes milliseconds, which the frame would miss.
        var samples = new SoundEffect(waveform.Bytes, Waveform.SampleRate, AudioChannels.Stereo);
        return new Synthesized(clip, samples, new PeakOutlook(waveform));
    }

    internal sealed record Synthesized(SoundClip Clip, SoundEffect Samples, PeakOutlook Peaks);
}
