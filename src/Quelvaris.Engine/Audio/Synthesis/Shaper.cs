/*
 * Shapes samples in place: overdrive if asked for, then up to three filters in series, then the
 * envelope. Filters and envelope walk the buffer in blocks of Signal.Block samples, so that
 * tangents and powers are worked out once a block, while their running state carries over from
 * block to block. Voice measures the peak only after all this, so loudness lost here is made up
 * there.
 */
using System.Runtime.CompilerServices;

namespace Quelvaris.Engine.Audio.Synthesis;

/// <summary>Turns a layer's raw wave into its sound: overdrive, filters, then the rise and fall of its level.</summary>
internal static class Shaper
{
    /// <summary>
    /// 14,400 Hz, which stays below half the sample rate (16,000 Hz), where the tangent in Filter
    /// runs off to infinity.
    /// </summary>
    private const float HighestCutoff = 0.45f * Waveform.SampleRate;

    public static void Shape(Span<float> samples, Layer layer, Tone tone)
    {
        if (layer.Drive > 0)
            Overdrive(samples, layer.Drive);
        Filter(samples, layer.LowPass, tone.Shift, layer.Resonance, Vector3.UnitX);
        Filter(samples, layer.BandPass, tone.Shift, layer.Resonance, Vector3.UnitY);
        Filter(samples, layer.HighPass, tone.Shift, layer.Resonance, Vector3.UnitZ);
        ApplyEnvelope(samples, layer, layer.Attack * tone.Stretch);
    }

    [MethodImpl(Signal.Hot)]
    private static void Overdrive(Span<float> samples, float drive)
    {
        foreach (ref float sample in samples)
            sample = Signal.Saturate(sample * drive);
    }

    /// <summary>A two-pole filter that stays stable while it sweeps; <paramref name="taps"/> mixes low, band and high.</summary>
    [MethodImpl(Signal.Hot)]
    private static void Filter(Span<float> samples, float[]? cutoffs, float shift, float resonance, Vector3 taps)
    {
        if (cutoffs is null)
            return;

        float damping = 1 / resonance;
        float bandState = 0;
        float lowState = 0;
        for (int start = 0; start < samples.Length; start += Signal.Block)
        {
            float cutoff = Math.Min(Signal.Glide(cutoffs, (float)start / samples.Length) * shift, HighestCutoff);
            float slope = MathF.Tan(MathF.PI * cutoff / Waveform.SampleRate);
            // The new band and low values depend on each other; this factor solves for both at
            // once, so the feedback needs no sample of delay.
            float scale = 1 / (1 + slope * (slope + damping));
            foreach (ref float sample in BlockAt(samples, start))
            {
                float band = scale * (bandState + slope * (sample - lowState));
                float low = lowState + slope * band;
                bandState = 2 * band - bandState;
                lowState = 2 * low - lowState;
                sample = taps.X * low + taps.Y * band + taps.Z * (sample - damping * band - low);
            }
        }
    }

    [MethodImpl(Signal.Hot)]
    private static void ApplyEnvelope(Span<float> samples, Layer layer, float attack)
    {
        float length = (float)samples.Length / Waveform.SampleRate;
        float level = 0;
        for (int start = 0; start < samples.Length; start += Signal.Block)
        {
            Span<float> block = BlockAt(samples, start);
            float time = (float)(start + block.Length) / Waveform.SampleRate;
            // Spreads the change evenly over the block, so the level never jumps between blocks,
            // and starting from 0 it opens without a click.
            float step = (LevelAt(time, length, attack, layer) - level) / block.Length;
            foreach (ref float sample in block)
            {
                level += step;
                sample *= level;
            }
        }
    }

    private static float LevelAt(float time, float length, float attack, Layer layer)
    {
        float left = length - time;
        // The rise is squared, so half the attack gives 0.25; the fall then follows the power
        // Fade, and a Fade of 0 holds 1. Time is above 0 here, so an attack of 0 goes straight to
        // the fall and nothing is divided by 0.
        float body = time <= attack ? time * time / (attack * attack) : MathF.Pow(left / (length - attack), layer.Fade);
        float wobble = layer.Tremolo == 0 ? 0 : layer.Tremolo * (1 - MathF.Cos(MathF.Tau * layer.Rate * time)) / 2;
        // A release of 0 is never divided by, because the time left does not drop below 0.
        return body * (1 - wobble) * (left < layer.Release ? left / layer.Release : 1);
    }

    private static Span<float> BlockAt(Span<float> samples, int start) =>
        samples.Slice(start, Math.Min(Signal.Block, samples.Length - start));
}
