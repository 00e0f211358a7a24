using Quelvaris.Engine.Services;
using Quelvaris.Engine.Storage;

namespace Quelvaris.Desktop.Services;

/// <summary>A desktop's small services: a random identifier stored once, the gamepad's rumble, and links.</summary>
internal sealed class DesktopDevice(IPreferenceStore store, string contentFolder, Action<TimeSpan> rumble) : IDevice
{
    private const string IdKey = "DeviceId";

    public string Id
    {
        get
        {
            if (store.GetString(IdKey).Length == 0)
            {
                store.SetString(IdKey, Guid.NewGuid().ToString("N"));
                store.Flush();
            }

            return store.GetString(IdKey);
        }
    }

    /// <summary>The desktop's clients need no network.</summary>
    public bool IsOnline => true;

    public void Vibrate(TimeSpan length) => rumble(length);

    public void OpenLink(string address)
    {
        if (Links.Resolve(address, contentFolder) is { } link)
            Links.Open(link);
    }
}
