using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quelvaris.Engine.Audio.Synthesis;

/// <summary>Arithmetic on runs of samples.</summary>
internal static class Signal
{
    /// <summary>Pitch, level and filters move once in this many samples.</summary>
    public const int Block = 16;

    /// <summary>Synthesis is over before the runtime would get round to optimizing it.</summary>
    public const MethodImplOptions Hot = MethodImplOptions.AggressiveOptimization;

    /// <summary>The frequency at <paramref name="progress"/> (0 to 1) of a glide that sounds even to the ear.</summary>
    public static float Glide(float[] points, float progress)
    {
        if (points.Length == 1)
            return points[0];

        float position = progress * (points.Length - 1);
        int index = Math.Min((int)position, points.Length - 2);
        return points[index] * MathF.Pow(points[index + 1] / points[index], position - index);
    }

    /// <summary>Adds as much of <paramref name="source"/> as fits.</summary>
    [MethodImpl(Hot)]
    public static void Add(ReadOnlySpan<float> source, float gain, Span<float> target)
    {
        int count = Math.Min(source.Length, target.Length);
        ReadOnlySpan<Vector4> from = MemoryMarshal.Cast<float, Vector4>(source[..count]);
        Span<Vector4> to = MemoryMarshal.Cast<float, Vector4>(target[..count]);
        for (int i = 0; i < from.Length; i++)
            to[i] += from[i] * gain;
        for (int i = from.Length * 4; i < count; i++)
            target[i] += source[i] * gain;
    }

    /// <summary>The factor that brings the loudest sample to 1.</summary>
    [MethodImpl(Hot)]
    public static float NormalizingGain(ReadOnlySpan<float> samples)
    {
        float peak = 1e-6f;
        foreach (float sample in samples)
        {
            if (Math.Abs(sample) > peak)
                peak = Math.Abs(sample);
        }

        return 1 / peak;
    }

    /// <summary>Bends a sample smoothly so that it stays between -1 and 1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Saturate(float sample) => sample / MathF.Sqrt(1 + sample * sample);
}
