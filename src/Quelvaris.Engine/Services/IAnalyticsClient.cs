namespace Quelvaris.Engine.Services;

/// <summary>Records usage events by name.</summary>
public interface IAnalyticsClient
{
    /// <summary>Switches collection on; events further apart than the timeout belong to different visits.</summary>
    void Enable(string userId, TimeSpan timeout);

    void LogEvent(string name);
}
