namespace Quelvaris.Workbench.Driving;

/// <summary>A wall clock that moves only when it is told to. Its local time is UTC.</summary>
internal sealed class FakeClock : TimeProvider
{
    public DateTime Now { get; set; } = new(2030, 3, 4, 10, 0, 0);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now, TimeSpan.Zero);
}
