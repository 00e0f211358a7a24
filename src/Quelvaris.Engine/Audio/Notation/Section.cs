namespace Quelvaris.Engine.Audio.Notation;

/// <summary>A stretch of a score: one chord for each bar, and a pattern for each track that plays.</summary>
public sealed record Section
{
    /// <summary>An earlier section whose chords and patterns hold wherever this one gives none.</summary>
    public string? Like { get; set; }

    public string? Chords { get; set; }

    /// <summary>A pattern shorter than the section repeats.</summary>
    public required Dictionary<string, string> Play { get; init; }
}
