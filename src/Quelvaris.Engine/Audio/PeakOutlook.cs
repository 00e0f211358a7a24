using System.Runtime.CompilerServices;
using Quelvaris.Engine.Audio.Synthesis;

namespace Quelvaris.Engine.Audio;

/// <summary>For each moment of a waveform, the loudest sample still to come; enough to keep a mix from clipping.</summary>
public sealed class PeakOutlook
{
    private const int SlicesPerSecond = 50;
    private const int SliceLength = Waveform.SampleRate * Waveform.Sides / SlicesPerSecond;

    private readonly float[] peaks;

    [MethodImpl(Signal.Hot)]
    public PeakOutlook(Waveform waveform)
    {
        ReadOnlySpan<short> samples = waveform.Samples;
        peaks = new float[samples.Length / SliceLength + 1];
        int peak = 0;
        for (int i = samples.Length - 1; i >= 0; i--)
        {
            peak = Math.Max(peak, Math.Abs((int)samples[i]));
            peaks[i / SliceLength] = (float)peak / short.MaxValue;
        }
    }

    /// <summary>The peak, from 0 to 1, of all that follows the given time.</summary>
    public float From(double seconds) =>
        seconds * SlicesPerSecond < peaks.Length ? peaks[(int)(Math.Max(seconds, 0) * SlicesPerSecond)] : 0;
}
