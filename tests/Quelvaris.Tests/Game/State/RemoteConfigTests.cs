/*
 * Checks how the remote configuration affects the advert interval and the sending of events. Both
 * tests hand the fake platform a task that they complete themselves, so the state before the
 * answer can be examined as well as the one after it. The bench needs frames after the completion
 * before the game acts on it.
 */
using Quelvaris.Engine.Services;
using Quelvaris.Game.State;
using Quelvaris.Workbench.Fakes;

namespace Quelvaris.Tests.Game.State;

/// <summary>The remote configuration sets the advert interval and switches analytics on.</summary>
public sealed class RemoteConfigTests
{
    [Theory]
    [InlineData(FetchStatus.Success, 90)]
    [InlineData(FetchStatus.Throttled, 40)]
    [InlineData(null, 40)]
    public void OnlyASuccessfulFetchChangesTheInterval(FetchStatus? status, int interval)
    {
        var fetch = new TaskCompletionSource<FetchResult>();
        var platform = new FakePlatform { RemoteConfig = { Fetch = fetch.Task, Values = { ["TimeShowAds"] = 90 } } };
        using var bench = new HubBench(platform);
        bench.RunFrames(10);
        // The value 90 is already present on the platform, but the fetch has not ended, so the
        // interval keeps its default.
        Assert.Equal(40, ObjectPooling.FirebaseRemote.timeShowAds);

        // A null status stands for a fetch that throws, which must leave the interval at 40 just
        // as throttling does.
        if (status is { } outcome)
            fetch.SetResult(new FetchResult(outcome, default));
        else
            fetch.SetException(new IOException("No route."));
        bench.RunFrames(3);

        Assert.Equal(interval, ObjectPooling.FirebaseRemote.timeShowAds);
    }

    [Theory]
    [InlineData(DependencyStatus.Available, "LATE")]
    [InlineData(DependencyStatus.Unavailable, null)]
    public void EventsAreDroppedUntilTheDependenciesAreFound(DependencyStatus dependencies, string? sent)
    {
        var check = new TaskCompletionSource<DependencyStatus>();
        using var bench = new HubBench(new FakePlatform { RemoteConfig = { Check = check.Task } });
        bench.RunFrames(1);
        ObjectPooling.FirebaseLogEvent?.LogEventWithString("EARLY");
        check.SetResult(dependencies);
        bench.RunFrames(1);
        ObjectPooling.FirebaseLogEvent?.LogEventWithString("LATE");

        // The early event is lost, not queued: if it were sent later, there would be two events
        // and SingleOrDefault would throw.
        Assert.Equal(sent, bench.Platform.Analytics.Events.SingleOrDefault());
    }
}
