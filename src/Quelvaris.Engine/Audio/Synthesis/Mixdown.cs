using System.Runtime.CompilerServices;

namespace Quelvaris.Engine.Audio.Synthesis;

/// <summary>Gathers voices into one stereo sound; in a loop, whatever rings past the end sounds at the start.</summary>
internal sealed class Mixdown(int frames, bool loops)
{
    private const int ClosingFrames = 256;

    private readonly float[] left = new float[frames];
    private readonly float[] right = new float[frames];
    private readonly float[] room = new float[frames];

    /// <summary>Adds samples at a frame; <paramref name="pan"/> runs from -1 (left) to 1 (right).</summary>
    public void Add(ReadOnlySpan<float> samples, int start, float gain, float pan, float reverb)
    {
        if (loops)
            start %= frames;
        if (start >= frames)
            return;

        Signal.Add(samples, gain * MathF.Sqrt(1 - pan), left.AsSpan(start));
        Signal.Add(samples, gain * MathF.Sqrt(1 + pan), right.AsSpan(start));
        if (reverb > 0)
            Signal.Add(samples, gain * reverb, room.AsSpan(start));
        if (loops && start + samples.Length > frames)
            Add(samples[(frames - start)..], 0, gain, pan, reverb);
    }

    /// <summary>Adds the room and scales the sound so that its peak is <paramref name="level"/>.</summary>
    public Waveform Finish(float level, float punch, float reverbSeconds)
    {
        var reverb = new Reverb(reverbSeconds);
        if (loops)
        {
            int ringing = Math.Min(Waveform.FramesIn(reverbSeconds), frames);
            float[] unheard = new float[ringing];
            reverb.Run(room.AsSpan(frames - ringing), unheard, unheard);
        }

        reverb.Run(room, left, right);
        return Interleave(level, punch);
    }

    [MethodImpl(Signal.Hot)]
    private Waveform Interleave(float level, float punch)
    {
        float gain = punch * Math.Min(Signal.NormalizingGain(left), Signal.NormalizingGain(right));
        float fullScale = level * short.MaxValue / Signal.Saturate(punch);
        var waveform = new Waveform(frames);
        Span<short> samples = waveform.Samples;
        for (int i = 0; i < frames; i++)
        {
            float scale = loops || frames - i > ClosingFrames ? fullScale : fullScale * (frames - 1 - i) / ClosingFrames;
            samples[2 * i] = (short)(Signal.Saturate(left[i] * gain) * scale);
            samples[2 * i + 1] = (short)(Signal.Saturate(right[i] * gain) * scale);
        }

        return waveform;
    }
}
