using System.Diagnostics;
using Microsoft.Xna.Framework.Audio;
using Quelvaris.Engine.Audio;

namespace Quelvaris.Desktop.Audio;

/// <summary>One playing of a clip on the sound device, from the request until it ends.</summary>
internal sealed class Playback(SoundChannel channel, SoundClip clip, bool loops) : IDisposable
{
    /// <summary>The most by which the device's mixer is taken to run behind the clock.</summary>
    private const double LatencySeconds = 0.06;

    private SoundEffectInstance? instance;
    private PeakOutlook? peaks;
    private long startedAt;
    private bool isStarted;

    public SoundClip Clip => clip;

    public bool HasEnded => isStarted && instance?.State == SoundState.Stopped;

    /// <summary>The most that this playing can still add to the mix.</summary>
    public float PeakToCome => channel.Volume * peaks?.From(isStarted && !loops ? SecondsHeard : 0) ?? 0;

    private double SecondsHeard => Stopwatch.GetElapsedTime(startedAt).TotalSeconds - LatencySeconds;

    public void Load(SoundEffect samples, PeakOutlook outlook)
    {
        instance = samples.CreateInstance();
        instance.IsLooped = loops;
        peaks = outlook;
    }

    /// <summary>Sets the level on the device, and starts the clip if it is loaded and waiting.</summary>
    public void SoundAt(float gain)
    {
        if (instance is null)
            return;
        instance.Volume = channel.Volume * gain;
        if (isStarted)
            return;
        instance.Play();
        startedAt = Stopwatch.GetTimestamp();
        isStarted = true;
    }

    public void Dispose()
    {
        instance?.Stop();
        instance?.Dispose();
    }
}
