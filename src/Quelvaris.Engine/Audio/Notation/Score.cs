namespace Quelvaris.Engine.Audio.Notation;

/// <summary>A tune as written: who plays, what they play in each section, and the order of the sections.</summary>
public sealed record Score
{
    /// <summary>Beats a minute.</summary>
    public required float Tempo { get; init; }

    public int BeatsPerBar { get; set; } = 4;

    public int StepsPerBeat { get; set; } = 4;

    /// <summary>The share of a step by which every second step comes late.</summary>
    public float Swing { get; set; }

    public bool Loops { get; set; }

    public required Dictionary<string, Track> Tracks { get; init; }

    public required Dictionary<string, Section> Sections { get; init; }

    public required string[] Order { get; init; }
}
