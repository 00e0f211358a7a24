using Quelvaris.Engine.Services;

namespace Quelvaris.Workbench.Fakes;

/// <summary>An analytics client that keeps its events in a list.</summary>
internal sealed class FakeAnalytics : IAnalyticsClient
{
    public string? UserId { get; private set; }

    public List<string> Events { get; } = [];

    public void Enable(string userId, TimeSpan timeout) => UserId = userId;

    public void LogEvent(string name) => Events.Add(name);
}
