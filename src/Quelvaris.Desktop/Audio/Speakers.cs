using Microsoft.Xna.Framework.Audio;
using Quelvaris.Engine.Audio;

namespace Quelvaris.Desktop.Audio;

/// <summary>The sound device. Whenever the sounds together could clip, it turns them all down just enough.</summary>
internal sealed class Speakers : ISoundOutput, IDisposable
{
    /// <summary>Leaves room for the overshoot of the device's resampling.</summary>
    private const float Ceiling = 0.9f;
    private const float RecoveryPerFrame = 0.03f;

    private readonly SynthesisQueue synthesis = new();
    private readonly Dictionary<SoundClip, (SoundEffect Samples, PeakOutlook Peaks)> loaded = [];
    private readonly Dictionary<SoundChannel, Playback> playing = [];

    /// <summary>Tunes that were stopped or replaced and are still fading out, over the next tune if there is one.</summary>
    private readonly List<Playback> fading = [];
    private float gain = 1;

    private Speakers()
    {
    }

    public int Pending => synthesis.Pending;

    /// <summary>The speakers, or null on a machine that has none.</summary>
    public static Speakers? Open()
    {
        try
        {
            SoundEffect.Initialize();
            return new Speakers();
        }
        catch (NoAudioHardwareException)
        {
            return null;
        }
    }

    public void Prepare(SoundClip clip) => synthesis.Add(clip);

    public void Play(SoundChannel channel, SoundClip clip, bool loops)
    {
        Stop(channel);
        Playback playback = playing[channel] = new Playback(channel, clip, loops);
        if (loaded.TryGetValue(clip, out (SoundEffect Samples, PeakOutlook Peaks) ready))
            playback.Load(ready.Samples, ready.Peaks);
        Balance();
    }

    public void Stop(SoundChannel channel)
    {
        if (!playing.Remove(channel, out Playback? playback))
            return;
        if (playback.FadeOut())
            fading.Add(playback);
        else
            playback.Dispose();
    }

    public void Adjust(SoundChannel channel) => Balance();

    /// <summary>Once a frame: takes in finished clips, lets go of ended ones, and eases the level back up.</summary>
    public void Update()
    {
        // A collection that stopped everything would cost a frame some thirty milliseconds; what this one leaves is
        // handed back between scenes.
        if (LoadFinished())
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        foreach ((SoundChannel channel, Playback playback) in playing)
        {
            if (playback.HasEnded)
                Stop(channel);
        }

        fading.RemoveAll(static playback =>
        {
            if (playback.IsFading)
                return false;
            playback.Dispose();
            return true;
        });

        gain = Math.Min(gain + RecoveryPerFrame, 1);
        Balance();
    }

    public void Dispose()
    {
        foreach (Playback playback in playing.Values.Concat(fading))
            playback.Dispose();
        playing.Clear();
        fading.Clear();
        foreach ((SoundEffect samples, _) in loaded.Values)
            samples.Dispose();
    }

    /// <summary>Tells whether the last tune has come in, whose making leaves tens of megabytes to give back.</summary>
    private bool LoadFinished()
    {
        bool hasLoadedTune = false;
        while (synthesis.Take() is { } finished)
        {
            Load(finished);
            hasLoadedTune |= finished.Clip.IsLoop;
        }

        return hasLoadedTune && Pending == 0;
    }

    private void Load(SynthesisQueue.Synthesized finished)
    {
        SoundEffect samples = finished.Samples;
        loaded.Add(finished.Clip, (samples, finished.Peaks));
        foreach (Playback playback in playing.Values)
        {
            if (playback.Clip == finished.Clip)
                playback.Load(samples, finished.Peaks);
        }
    }

    private void Balance()
    {
        float worstPeak = 0;
        foreach (Playback playback in playing.Values)
            worstPeak += playback.PeakToCome;
        foreach (Playback playback in fading)
            worstPeak += playback.PeakToCome;
        gain = Math.Min(gain, Ceiling / worstPeak);
        foreach (Playback playback in playing.Values)
            playback.SoundAt(gain);
    }
}
