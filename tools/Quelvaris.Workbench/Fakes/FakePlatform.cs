using Quelvaris.Engine.Services;
using Quelvaris.Engine.Storage;

namespace Quelvaris.Workbench.Fakes;

/// <summary>A save in memory and a set of fake clients, which outlive any one game so that it can be restarted.</summary>
internal sealed class FakePlatform
{
    public IPreferenceStore Store { get; set; } = new MemoryStore();

    public FakeAdverts Adverts { get; } = new();

    /// <summary>A client that takes the fake one's place from the next launch on.</summary>
    public IAdvertClient? OtherAdverts { get; set; }

    public FakeAnalytics Analytics { get; } = new();

    public FakeRemoteConfig RemoteConfig { get; } = new();

    /// <summary>Likewise for the remote configuration.</summary>
    public IRemoteConfigClient? OtherRemoteConfig { get; set; }

    public FakeDevice Device { get; } = new();

    public bool IsDebug { get; set; }

    public Platform ToPlatform() => new()
    {
        Store = Store,
        Adverts = OtherAdverts ?? Adverts,
        Analytics = Analytics,
        RemoteConfig = OtherRemoteConfig ?? RemoteConfig,
        Device = Device,
        Version = "1.0.0",
        IsDebug = IsDebug,
    };
}
