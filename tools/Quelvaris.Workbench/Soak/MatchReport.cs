namespace Quelvaris.Workbench.Soak;

/// <summary>How one match of a soak went.</summary>
internal sealed record MatchReport(Pairing Pairing)
{
    public bool IsWin { get; init; }

    /// <summary>The seconds of the match clock that were used.</summary>
    public int Seconds { get; init; }

    /// <summary>The seconds of play from the launch to the result and after, the loading and the menus included.</summary>
    public double PlayedSeconds { get; init; }

    /// <summary>The percentage of its health that the bot's fighter kept.</summary>
    public double HealthLeft { get; init; }

    /// <summary>What the opponent did.</summary>
    public Conduct Conduct { get; init; } = new();

    public string? Error { get; init; }
    public string? Stuck { get; init; }
}
