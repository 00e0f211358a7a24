namespace Quelvaris.Engine.Audio.Synthesis;

/// <summary>How a layer is asked to sound.</summary>
/// <param name="Frequency">What the layer's pitch is multiplied by: a note's hertz, or 1 for drums and effects.</param>
/// <param name="Hold">The seconds for which the note is held.</param>
/// <param name="Shift">A further factor on the pitch that moves the filters too, so noise can be transposed.</param>
/// <param name="Stretch">A factor on the layer's times.</param>
internal readonly record struct Tone(float Frequency, float Hold, float Shift = 1, float Stretch = 1)
{
    public static Tone AsWritten => new(Frequency: 1, Hold: 0);

    public static float RatioOf(float semitones) => MathF.Pow(2, semitones / 12);

    public float LengthOf(Layer layer) => layer.Length * Stretch ?? Hold + layer.Release;
}
