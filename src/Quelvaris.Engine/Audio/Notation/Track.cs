namespace Quelvaris.Engine.Audio.Notation;

/// <summary>One player of a score and their place in the mix.</summary>
public sealed record Track
{
    public required string Voice { get; init; }

    public float Gain { get; set; } = 1;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; set; }

    public float Reverb { get; set; }

    /// <summary>The level of the first echo; echoes bounce from side to side in time with the tune.</summary>
    public float Echo { get; set; }

    /// <summary>The octave in which this track takes the roots of chords.</summary>
    public int Octave { get; set; } = 3;
}
