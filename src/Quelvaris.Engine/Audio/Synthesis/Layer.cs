namespace Quelvaris.Engine.Audio.Synthesis;

/// <summary>One strand of a sound: a shaped and filtered wave, or a shared voice, struck once or several times.</summary>
/// <remarks>Times are seconds. A list of frequencies is a glide through evenly spaced points.</remarks>
public sealed record Layer
{
    /// <summary>The name of a shared voice to play in place of a wave.</summary>
    public string? Voice { get; set; }

    /// <summary>How many times slower than written the layer runs.</summary>
    public float Stretch { get; set; } = 1;

    public float At { get; set; }

    public float Gain { get; set; } = 1;

    /// <summary>One strike for each entry, moved by that many semitones.</summary>
    public float[] Strikes { get; set; } = [0];

    /// <summary>The time from one strike to the next.</summary>
    public float Every { get; set; }

    public Wave Wave { get; set; }

    /// <summary>Hertz, or multiples of the note's frequency in a voice that plays a score's notes.</summary>
    public float[] Pitch { get; set; } = [1];

    /// <summary>Left out, the layer lasts as long as its note is held, plus the release.</summary>
    public float? Length { get; set; }

    public float Attack { get; set; } = 0.002f;

    /// <summary>How steeply the layer dies away: 0 holds its level, 1 is a straight line, more is sharper.</summary>
    public float Fade { get; set; } = 3;

    public float Release { get; set; } = 0.005f;

    public float[]? LowPass { get; set; }

    public float[]? BandPass { get; set; }

    public float[]? HighPass { get; set; }

    public float Resonance { get; set; } = 0.8f;

    /// <summary>How hard the layer is overdriven; 0 leaves it clean.</summary>
    public float Drive { get; set; }

    /// <summary>Cents by which two further oscillators stand above and below the pitch.</summary>
    public float Detune { get; set; }

    /// <summary>The pitch's wobble, in semitones.</summary>
    public float Vibrato { get; set; }

    /// <summary>The level's wobble, from 0 to 1.</summary>
    public float Tremolo { get; set; }

    /// <summary>Wobbles a second.</summary>
    public float Rate { get; set; } = 5.5f;

    /// <summary>A bell's second frequency as a multiple of its first.</summary>
    public float Ratio { get; set; } = 3.5f;

    /// <summary>How rich a bell or a string sounds when struck, from 0 to about 1.</summary>
    public float Brightness { get; set; } = 0.5f;
}
