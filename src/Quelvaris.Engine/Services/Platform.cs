using Quelvaris.Engine.Storage;

namespace Quelvaris.Engine.Services;

/// <summary>What a game needs from the machine besides drawing, sound and input: its save and its service clients.</summary>
public sealed record Platform
{
    public required IPreferenceStore Store { get; init; }

    public required IAdvertClient Adverts { get; init; }

    public required IAnalyticsClient Analytics { get; init; }

    public required IRemoteConfigClient RemoteConfig { get; init; }

    public required IDevice Device { get; init; }

    public required string Version { get; init; }

    /// <summary>Keeps the diagnostic log on.</summary>
    public bool IsDebug { get; init; }
}
