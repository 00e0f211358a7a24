using System.Diagnostics;
using Microsoft.Xna.Framework.Audio;
using Quelvaris.Engine.Audio;

namespace Quelvaris.Desktop.Audio;

/// <summary>One playing of a clip on the sound device, from the request until it ends or has faded out.</summary>
internal sealed class Playback(SoundChannel channel, SoundClip clip, bool loops) : IDisposable
{
    /// <summary>The most by which the device's mixer is taken to run behind the clock.</summary>
    private const double LatencySeconds = 0.06;

    private const double FadeSeconds = 0.6;
    private static readonly TimeSpan FadeStep = TimeSpan.FromMilliseconds(10);

    private SoundEffectInstance? instance;
    private PeakOutlook? peaks;
    private long startedAt;
    private bool isStarted;
    private Task? fade;
    private CancellationTokenSource? fadeEnd;

    /// <summary>The share of its level that a fading playing still has; written by the fading thread.</summary>
    private volatile float fadeLevel = 1;

    public SoundClip Clip => clip;

    public bool HasEnded => isStarted && instance?.State == SoundState.Stopped;

    /// <summary>Whether it has been let go of and is still being turned down.</summary>
    public bool IsFading => fade is { IsCompleted: false };

    /// <summary>The most that this playing can still add to the mix.</summary>
    public float PeakToCome => channel.Volume * fadeLevel * peaks?.From(isStarted && !loops ? SecondsHeard : 0) ?? 0;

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

    /// <summary>
    /// Turns a tune down to silence over a moment, on a thread of its own: a scene change stops the tune and then holds up
    /// the frames while it builds the next scene. False for anything but a tune that is heard, which simply stops.
    /// </summary>
    public bool FadeOut()
    {
        if (!clip.IsLoop || instance is not { State: SoundState.Playing } heard)
            return false;
        float from = heard.Volume;
        fadeEnd = new CancellationTokenSource();
        CancellationToken cancelled = fadeEnd.Token;
        fade = Task.Run(() => Fade(heard, from, cancelled), cancelled);
        return true;
    }

    public void Dispose()
    {
        if (fadeEnd is not null)
        {
            fadeEnd.Cancel();
            try
            {
                fade?.Wait();
            }
            catch (AggregateException stopped) when (stopped.InnerException is OperationCanceledException)
            {
            }

            fadeEnd.Dispose();
        }

        instance?.Stop();
        instance?.Dispose();
    }

    /// <summary>Falls with the square of the time left, which sounds even, as hearing is about logarithmic.</summary>
    private async Task Fade(SoundEffectInstance heard, float from, CancellationToken cancelled)
    {
        long start = Stopwatch.GetTimestamp();
        for (double done = 0; done < 1; done = Stopwatch.GetElapsedTime(start).TotalSeconds / FadeSeconds)
        {
            fadeLevel = (float)((1 - done) * (1 - done));
            heard.Volume = from * fadeLevel;
            await Task.Delay(FadeStep, cancelled);
        }

        fadeLevel = 0;
        heard.Volume = 0;
    }
}
