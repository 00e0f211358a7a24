namespace Quelvaris.Workbench.Soak;

/// <summary>How one match of a soak went.</summary>
internal sealed record MatchReport(Pairing Pairing)
{
    public bool IsWin { get; init; }

    /// <summary>The seconds of the match clock that were used.</summary>
    public int Seconds { get; init; }

    public string? Error { get; init; }
    public string? Stuck { get; init; }
}
