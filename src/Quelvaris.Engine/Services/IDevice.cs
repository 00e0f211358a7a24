namespace Quelvaris.Engine.Services;

/// <summary>The small services of the machine itself.</summary>
public interface IDevice
{
    /// <summary>Identifies this installation to the analytics client.</summary>
    string Id { get; }

    bool IsOnline { get; }

    /// <summary>Gives one pulse, where there is something that can.</summary>
    void Vibrate(TimeSpan length);

    /// <summary>Opens a web or mail address, or a page bundled with the game; any other address opens nothing.</summary>
    void OpenLink(string address);
}
