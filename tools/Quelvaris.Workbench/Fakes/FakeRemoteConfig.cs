using Quelvaris.Engine.Services;

namespace Quelvaris.Workbench.Fakes;

/// <summary>A remote-configuration client that can be made unavailable, slow or failing.</summary>
internal sealed class FakeRemoteConfig : IRemoteConfigClient
{
    public Task<DependencyStatus> Check { get; set; } = Task.FromResult(DependencyStatus.Available);

    /// <summary>The outcome of every fetch; a task that is still running makes the client slow.</summary>
    public Task<FetchResult> Fetch { get; set; } = Task.FromResult(new FetchResult(FetchStatus.Success, default));

    public Dictionary<string, long> Values { get; } = [];

    public Task<DependencyStatus> CheckDependenciesAsync() => Check;

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, long> defaults)
    {
        foreach ((string key, long value) in defaults)
            Values.TryAdd(key, value);
        return Task.CompletedTask;
    }

    public Task<FetchResult> FetchAsync() => Fetch;

    public Task ActivateAsync() => Task.CompletedTask;

    public long GetInteger(string key) => Values.GetValueOrDefault(key);
}
