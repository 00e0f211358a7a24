/*
 * Renders layers into one buffer with a single value per frame. The constructor checks the layers
 * and looks up the voices they name; Render sizes a buffer by LengthOf, and AddTo mixes in the
 * strikes of each layer. A strike synthesizes its own wave or plays a shared voice through that
 * voice's AddTo, so voices nest, with shift and stretch multiplied on the way down. LengthOf and
 * AddTo must time strikes alike, or tails are cut off.
 */
using System.Buffers;

namespace Quelvaris.Engine.Audio.Synthesis;

/// <summary>Layers that sound together: an instrument, a drum, or the whole of an effect.</summary>
internal sealed class Voice
{
    private readonly (Layer Layer, Voice? Shared)[] strands;

    /// <param name="layers">The layers as written.</param>
    /// <param name="findVoice">Gives the shared voice that a layer names.</param>
    public Voice(Layer[] layers, Func<string, Voice> findVoice)
    {
        if (layers.Length == 0)
            throw new FormatException("There are no layers.");

        foreach (Layer layer in layers)
        {
            float[]?[] glides = [layer.Pitch, layer.LowPass, layer.BandPass, layer.HighPass];
            // Signal.Glide raises the ratio of neighbouring points to a power, which only works
            // out for points above 0.
            if (glides.Any(points => points is not null && (points.Length == 0 || points.Min() <= 0)))
                throw new FormatException("A pitch or a filter needs frequencies above 0.");
            // A null Length passes, as comparing null gives false; Tone.LengthOf then uses hold
            // plus release. Every must not be negative because LengthOf takes the last strike to
            // be the latest.
            if (layer.At < 0 || layer.Every < 0 || layer.Length <= 0 || layer.Stretch <= 0 || layer.Resonance <= 0)
                throw new FormatException("Times cannot be negative; length, stretch and resonance must be above 0.");
        }

        strands = [.. layers.Select(layer => (layer, layer.Voice is null ? null : findVoice(layer.Voice)))];
    }

    /// <summary>The seconds until the last layer ends.</summary>
    public float LengthOf(Tone tone) => strands.Max(strand =>
        StartOf(strand.Layer, strand.Layer.Strikes.Length - 1, tone)
        + StrikeLength(strand.Layer, strand.Shared, tone with { Stretch = tone.Stretch * strand.Layer.Stretch }));

    public float[] Render(Tone tone, Random random)
    {
        float[] samples = new float[Waveform.FramesIn(LengthOf(tone))];
        AddTo(samples, tone, random);
        return samples;
    }

    /// <summary>
    /// Takes the tone from before the layer's own stretch is applied, so that stretch lengthens
    /// strikes without moving them apart.
    /// </summary>
    private static float StartOf(Layer layer, int strike, Tone tone) => (layer.At + layer.Every * strike) * tone.Stretch;

    private static float StrikeLength(Layer layer, Voice? shared, Tone tone) => shared?.LengthOf(tone) ?? tone.LengthOf(layer);

    private static void AddStrike(Span<float> sum, Layer layer, Voice? shared, Tone tone, Random random)
    {
        int frames = Waveform.FramesIn(StrikeLength(layer, shared, tone));
        float[] rented = ArrayPool<float>.Shared.Rent(frames);
        // The pool may hand back a longer array with old samples in it, hence the slice and the
        // clearing; a shared voice adds to what is there.
        Span<float> samples = rented.AsSpan(0, frames);
        samples.Clear();
        if (shared is null)
        {
            Oscillator.Fill(samples, layer, tone.Frequency * tone.Shift, random);
            Shaper.Shape(samples, layer, tone);
        }
        else
        {
            shared.AddTo(samples, tone, random);
        }

        // Gain is then the layer's peak, however much its filters took away.
        Signal.Add(samples, layer.Gain * Signal.NormalizingGain(samples), sum);
        ArrayPool<float>.Shared.Return(rented);
    }

    private void AddTo(Span<float> sum, Tone tone, Random random)
    {
        foreach ((Layer layer, Voice? shared) in strands)
        {
            for (int strike = 0; strike < layer.Strikes.Length; strike++)
            {
                Tone struck = tone with
                {
                    Shift = tone.Shift * Tone.RatioOf(layer.Strikes[strike]),
                    Stretch = tone.Stretch * layer.Stretch,
                };
                // Start and length are rounded apart, so a strike can overrun: 10.6 and 20.6
                // frames become 11 and 21, one more than the 31 of the sum. Signal.Add drops the
                // excess, and the minimum keeps the slice valid.
                int start = Math.Min(Waveform.FramesIn(StartOf(layer, strike, tone)), sum.Length);
                AddStrike(sum[start..], layer, shared, struck, random);
            }
        }
    }
}
