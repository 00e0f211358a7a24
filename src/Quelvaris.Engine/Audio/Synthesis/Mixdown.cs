using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quelvaris.Engine.Audio.Synthesis;

/// <summary>Gathers voices into one stereo sound; in a loop, whatever rings past the end sounds at the start.</summary>
/// <remarks>It mixes a short window at a time, so that a tune needs little more memory than its finished samples.</remarks>
internal sealed class Mixdown(int frames, bool loops)
{
    private const int WindowFrames = 8192;
    private const int ClosingFrames = 256;

    private readonly List<Entry> entries = [];
    private readonly float[] left = new float[WindowFrames];
    private readonly float[] right = new float[WindowFrames];
    private readonly float[] room = new float[WindowFrames];

    /// <summary>Adds samples at a frame; <paramref name="pan"/> runs from -1 (left) to 1 (right).</summary>
    public void Add(float[] samples, int start, float gain, float pan, float reverb)
    {
        var entry = new Entry(samples, start, gain * MathF.Sqrt(1 - pan), gain * MathF.Sqrt(1 + pan), gain * reverb);
        entries.Add(entry);
        for (int earlier = start - frames; loops && earlier + samples.Length > 0; earlier -= frames)
            entries.Add(entry with { Start = earlier });
    }

    /// <summary>Adds the room and scales the sound so that its peak is <paramref name="level"/>.</summary>
    [MethodImpl(Signal.Hot)]
    public Waveform Finish(float level, float punch, float reverbSeconds)
    {
        var reverb = new Reverb(reverbSeconds);
        if (loops)
        {
            for (int start = Math.Max(frames - Waveform.FramesIn(reverbSeconds), 0); start < frames; start += WindowFrames)
                MixWindow(start, reverb);
        }

        // Until the peak is known, the samples wait in their own place as half-precision reals.
        var waveform = new Waveform(frames);
        Span<Half> unscaled = MemoryMarshal.Cast<short, Half>(waveform.Samples);
        float gain = float.MaxValue;
        for (int start = 0; start < frames; start += WindowFrames)
        {
            int count = MixWindow(start, reverb);
            gain = Math.Min(gain, Math.Min(Signal.NormalizingGain(left), Signal.NormalizingGain(right)));
            for (int i = 0; i < count; i++)
            {
                unscaled[(start + i) * Waveform.Sides] = (Half)left[i];
                unscaled[(start + i) * Waveform.Sides + 1] = (Half)right[i];
            }
        }

        Scale(unscaled, gain * punch, level / Signal.Saturate(punch), waveform.Samples);
        return waveform;
    }

    [MethodImpl(Signal.Hot)]
    private int MixWindow(int start, Reverb reverb)
    {
        int count = Math.Min(WindowFrames, frames - start);
        Array.Clear(left);
        Array.Clear(right);
        Array.Clear(room);
        foreach (ref Entry entry in CollectionsMarshal.AsSpan(entries))
        {
            int from = Math.Max(entry.Start, start);
            int to = Math.Min(entry.Start + entry.Samples.Length, start + count);
            if (from >= to)
                continue;

            ReadOnlySpan<float> heard = entry.Samples.AsSpan(from - entry.Start, to - from);
            Signal.Add(heard, entry.Left, left.AsSpan(from - start));
            Signal.Add(heard, entry.Right, right.AsSpan(from - start));
            Signal.Add(heard, entry.Room, room.AsSpan(from - start));
        }

        reverb.Run(room.AsSpan(0, count), left, right);
        return count;
    }

    [MethodImpl(Signal.Hot)]
    private void Scale(ReadOnlySpan<Half> unscaled, float drive, float level, Span<short> samples)
    {
        for (int i = 0; i < samples.Length; i++)
        {
            int framesLeft = frames - 1 - i / Waveform.Sides;
            float closing = loops || framesLeft >= ClosingFrames ? 1 : (float)framesLeft / ClosingFrames;
            float scaled = Signal.Saturate((float)unscaled[i] * drive) * level * closing;
            samples[i] = short.CreateSaturating(scaled * short.MaxValue);
        }
    }

    private readonly record struct Entry(float[] Samples, int Start, float Left, float Right, float Room);
}
