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

        foreach (var layer in layers)
        {
            float[]?[] glides = [layer.Pitch, layer.LowPass, layer.BandPass, layer.HighPass];
            if (glides.Any(points => points is not null && (points.Length == 0 || points.Min() <= 0)))
                throw new FormatException("A pitch or a filter needs frequencies above 0.");
            if (layer.At < 0 || layer.Every < 0 || layer.Length <= 0 || layer.Stretch <= 0 || layer.Resonance <= 0)
                throw new FormatException("Times cannot be negative; length, stretch and resonance must be above 0.");
        }

        strands = [.. layers.Select(layer => (layer, layer.Voice is null ? null : findVoice(layer.Voice)))];
    }

    /// <summary>The seconds until the last layer ends.</summary>
    public float LengthOf(Tone tone) => strands.Max(strand =>
    {
        var stretched = tone with { Stretch = tone.Stretch * strand.Layer.Stretch };
        float length = strand.Shared?.LengthOf(stretched) ?? stretched.LengthOf(strand.Layer);
        return StartOf(strand.Layer, strand.Layer.Strikes.Length - 1, tone) + length;
    });

    public float[] Render(Tone tone, Random random)
    {
        float[] sum = new float[Waveform.FramesIn(LengthOf(tone))];
        foreach (var (layer, shared) in strands)
        {
            for (int strike = 0; strike < layer.Strikes.Length; strike++)
            {
                var struck = tone with
                {
                    Shift = tone.Shift * Tone.RatioOf(layer.Strikes[strike]),
                    Stretch = tone.Stretch * layer.Stretch,
                };
                float[] samples = shared?.Render(struck, random) ?? RenderWave(layer, struck, random);
                int start = Math.Min(Waveform.FramesIn(StartOf(layer, strike, tone)), sum.Length);

                // Gain is then the layer's peak, however much its filters took away.
                Signal.Add(samples, layer.Gain * Signal.NormalizingGain(samples), sum.AsSpan(start));
            }
        }

        return sum;
    }

    private static float StartOf(Layer layer, int strike, Tone tone) => (layer.At + layer.Every * strike) * tone.Stretch;

    private static float[] RenderWave(Layer layer, Tone tone, Random random)
    {
        float[] samples = new float[Waveform.FramesIn(tone.LengthOf(layer))];
        Oscillator.Fill(samples, layer, tone.Frequency * tone.Shift, random);
        Shaper.Shape(samples, layer, tone);
        return samples;
    }
}
