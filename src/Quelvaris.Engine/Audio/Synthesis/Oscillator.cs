using System.Runtime.CompilerServices;

namespace Quelvaris.Engine.Audio.Synthesis;

/// <summary>Makes a layer's raw wave.</summary>
internal static class Oscillator
{
    private const float HighestStep = 0.45f;
    private const float StringDamping = 0.997f;

    /// <summary>A bell bent faster than this is bent less, or its overtones would fold back as a shrill buzz.</summary>
    private const float FullBendStep = 3000f / Waveform.SampleRate;

    public static void Fill(Span<float> samples, Layer layer, float frequency, Random random)
    {
        if (layer.Wave == Wave.Noise)
        {
            FillWithNoise(samples, random);
            return;
        }

        ReadOnlySpan<float> detunings = layer.Detune == 0 ? [0] : [0, layer.Detune, -layer.Detune];
        foreach (float cents in detunings)
        {
            float detuned = frequency * Tone.RatioOf(cents / 100);
            if (layer.Wave == Wave.Pluck)
                AddString(samples, layer, detuned, random);
            else
                AddWave(samples, layer, detuned, phase: cents == 0 ? 0 : random.NextSingle());
        }
    }

    [MethodImpl(Signal.Hot)]
    private static void FillWithNoise(Span<float> samples, Random random)
    {
        uint state = (uint)random.Next() | 1;
        for (int i = 0; i < samples.Length; i++)
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            samples[i] = (int)state / (float)int.MaxValue;
        }
    }

    [MethodImpl(Signal.Hot)]
    private static void AddWave(Span<float> samples, Layer layer, float frequency, float phase)
    {
        // A bender that starts out of step with the tone would lift a bell with a whole ratio off centre, by up to a tenth.
        float bendPhase = Wrap(phase * layer.Ratio);
        for (int start = 0; start < samples.Length; start += Signal.Block)
        {
            float progress = (float)start / samples.Length;
            float wobble = layer.Vibrato == 0 ? 1 : Tone.RatioOf(layer.Vibrato * Sine(layer.Rate * start / Waveform.SampleRate));
            float step = Math.Min(frequency * wobble * Signal.Glide(layer.Pitch, progress) / Waveform.SampleRate, HighestStep);
            float bend = layer.Brightness * (1 - progress) * (1 - progress) * Math.Min(FullBendStep / (step * layer.Ratio), 1);
            for (int i = start; i < Math.Min(start + Signal.Block, samples.Length); i++)
            {
                samples[i] += layer.Wave switch
                {
                    Wave.Triangle => 1 - 4 * Math.Abs(phase - 0.5f),
                    Wave.Saw => Saw(phase, step),
                    Wave.Square => Saw(phase, step) - Saw(Wrap(phase + 0.5f), step),
                    Wave.Bell => Sine(phase + bend * Sine(bendPhase)),
                    _ => Sine(phase),
                };
                phase = Wrap(phase + step);
                bendPhase = Wrap(bendPhase + step * layer.Ratio);
            }
        }
    }

    /// <summary>A burst of noise circles a delay line one period long, and loses its highs on each round.</summary>
    [MethodImpl(Signal.Hot)]
    private static void AddString(Span<float> samples, Layer layer, float frequency, Random random)
    {
        // The averaging below delays by half a sample; the all-pass step supplies the fraction that keeps high notes in tune.
        float period = Math.Max(Waveform.SampleRate / (frequency * layer.Pitch[0]) - 0.5f, 3);
        float[] line = new float[(int)(period - 0.1f)];
        float fraction = period - line.Length;
        float tuning = (1 - fraction) / (1 + fraction);

        FillWithNoise(line, random);
        for (int i = 0; i < line.Length; i++)
            line[i] = line[i] * layer.Brightness + 0.5f * Sine((float)i / line.Length);
        float offset = line.Average();
        for (int i = 0; i < line.Length; i++)
            line[i] -= offset;

        float previous = 0;
        float previousAverage = 0;
        float tuned = 0;
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == line.Length ? 0 : at + 1)
        {
            float average = (line[at] + previous) / 2 * StringDamping;
            tuned = tuning * (average - tuned) + previousAverage;
            previousAverage = average;
            previous = line[at];
            samples[i] += previous;
            line[at] = tuned;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Wrap(float phase) => phase - MathF.Floor(phase);

    /// <summary>The sine of a phase given in turns, from two parabolas: true to a thousandth, and far quicker.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Sine(float phase)
    {
        float x = 1 - 2 * Wrap(phase);
        float y = 4 * x * (1 - Math.Abs(x));
        return y * (0.775f + 0.225f * Math.Abs(y));
    }

    /// <summary>A ramp whose jump is rounded over one sample each way, since a sharp one would alias.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Saw(float phase, float step)
    {
        float ramp = 2 * phase - 1;
        float distance = Math.Abs(ramp) > 1 - 2 * step ? (1 - Math.Abs(ramp)) / (2 * step) : 1;
        return ramp - MathF.CopySign((1 - distance) * (1 - distance), ramp);
    }
}
