namespace Quelvaris.Engine.Services;

/// <summary>Supplies settings that can change without a new release; its tasks may complete on any thread.</summary>
public interface IRemoteConfigClient
{
    Task<DependencyStatus> CheckDependenciesAsync();

    Task SetDefaultsAsync(IReadOnlyDictionary<string, long> defaults);

    /// <summary>Fetches the values afresh; they take effect once activated.</summary>
    Task<FetchResult> FetchAsync();

    Task ActivateAsync();

    long GetInteger(string key);
}
