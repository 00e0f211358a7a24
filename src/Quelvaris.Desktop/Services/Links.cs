using System.ComponentModel;
using System.Diagnostics;

namespace Quelvaris.Desktop.Services;

/// <summary>Hands web and mail addresses, and the bundled privacy page, to the desktop's own programs.</summary>
internal static class Links
{
    private const string PrivacyPage = "privacy.html";

    /// <summary>What an address stands for, or null for one that must not be opened.</summary>
    public static Uri? Resolve(string address, string contentFolder)
    {
        if (address == PrivacyPage)
            return new Uri(Path.GetFullPath(Path.Combine(contentFolder, PrivacyPage)));
        return Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) && uri.Scheme is "http" or "https" or "mailto" ? uri : null;
    }

    public static void Open(Uri link)
    {
        ProcessStartInfo start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo(link.AbsoluteUri) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [link.AbsoluteUri]);
        try
        {
            Process.Start(start)?.Dispose();
        }
        catch (Win32Exception error)
        {
            Console.Error.WriteLine($"Nothing on this machine opens {link.AbsoluteUri}: {error.Message}");
        }
    }
}
