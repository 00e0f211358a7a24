using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Services;
using Quelvaris.Engine.Timing;

namespace Quelvaris.Game.State.Analytics;

/// <summary>The remote-configuration service: fetches the interval between interstitials, and switches analytics on.</summary>
internal sealed class MyFireBaseRemoteConfig(IRemoteConfigClient client) : Node
{
    private const string IntervalKey = "TimeShowAds";
    private const int DefaultInterval = 40;

    /// <summary>The least number of seconds between two interstitials.</summary>
    public int timeShowAds { get; private set; } = DefaultInterval;

    public DependencyStatus dependencyStatus { get; private set; }

    public Routine FetchDataAsync() => Run(Fetch());

    public void FetchFireBase() => FetchDataAsync();

    protected override void OnFirstFrame()
    {
        if (ObjectPooling.TryRegister(this))
            Run(StartUp());
    }

    /// <summary>The client finishes on threads of its own; waiting in a routine keeps the next step on the main one.</summary>
    private static Wait Completion(Task task) => Wait.Until(() => task.IsCompleted);

    private IEnumerator<Wait> StartUp()
    {
        Task<DependencyStatus> check = client.CheckDependenciesAsync();

        // A check that is done at once must not cost a frame: the home scene's first frame may already have an event to log.
        if (!check.IsCompleted)
            yield return Completion(check);
        dependencyStatus = check.IsCompletedSuccessfully ? check.Result : DependencyStatus.Unavailable;
        if (dependencyStatus != DependencyStatus.Available)
        {
            World.Log($"Could not resolve the remote configuration's dependencies: {dependencyStatus}");
            yield break;
        }

        Task defaults = client.SetDefaultsAsync(new Dictionary<string, long> { [IntervalKey] = DefaultInterval });
        FetchDataAsync();
        ObjectPooling.FirebaseLogEvent?.InitializeFirebase();
        yield return Completion(defaults);
        World.Log("Remote config ready!");
    }

    private IEnumerator<Wait> Fetch()
    {
        World.Log("Fetching data...");
        Task<FetchResult> fetch = client.FetchAsync();
        yield return Completion(fetch);
        World.Log(fetch.Status switch
        {
            TaskStatus.Canceled => "Fetch canceled.",
            TaskStatus.Faulted => "Fetch encountered an error.",
            _ => "Fetch completed successfully!",
        });

        (FetchStatus status, DateTimeOffset time) =
            fetch.IsCompletedSuccessfully ? fetch.Result : new(FetchStatus.Failure, default);
        if (status == FetchStatus.Success)
        {
            yield return Completion(client.ActivateAsync());
            timeShowAds = int.CreateSaturating(client.GetInteger(IntervalKey));
        }

        World.Log(status switch
        {
            FetchStatus.Success => $"Remote data loaded and ready (last fetch time {time}).",
            FetchStatus.Throttled => $"Fetch throttled until {time}",
            FetchStatus.Pending => "Latest Fetch call still pending.",
            _ => "Fetch failed for unknown reason",
        });
    }
}
