namespace Quelvaris.Workbench.Driving;

/// <summary>A wall clock that moves only when it is told to. Its local time is UTC.</summary>
internal sealed class FakeClock : TimeProvider
{
    private static readonly DateTime Start = new(2030, 3, 4, 10, 0, 0);

    public DateTime Now { get; set; } = Start;

    /// <summary>The time that this clock has been told to move on since it was made.</summary>
    public TimeSpan Passed => Now - Start;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now, TimeSpan.Zero);
}
