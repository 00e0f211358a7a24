using Quelvaris.Engine.Services;

namespace Quelvaris.Workbench.Fakes;

/// <summary>A device that only notes what it is asked to do, and can be taken offline.</summary>
internal sealed class FakeDevice : IDevice
{
    public string Id => "fake-device";

    public bool IsOnline { get; set; } = true;

    public int Vibrations { get; private set; }

    public List<string> OpenedLinks { get; } = [];

    public void Vibrate() => Vibrations++;

    public void OpenLink(string address) => OpenedLinks.Add(address);
}
