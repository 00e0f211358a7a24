using Quelvaris.Engine.Services;

namespace Quelvaris.Workbench.Fakes;

/// <summary>A device that only notes what it is asked to do, and can be taken offline.</summary>
internal sealed class FakeDevice : IDevice
{
    public string Id => "fake-device";

    public bool IsOnline { get; set; } = true;

    public List<TimeSpan> Vibrations { get; } = [];

    public List<string> OpenedLinks { get; } = [];

    public void Vibrate(TimeSpan length) => Vibrations.Add(length);

    public void OpenLink(string address) => OpenedLinks.Add(address);
}
