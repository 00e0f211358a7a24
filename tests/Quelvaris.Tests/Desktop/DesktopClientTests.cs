/*
 * Checks the desktop's file-based services against a temporary folder that each test gets anew and
 * that is deleted afterwards. Analytics and remote configuration are tested through the files they
 * write or read there, links through the scheme of the address they resolve to, and the device
 * through the store that remembers its identifier.
 */
using System.Text.Json;
using Quelvaris.Desktop.Services;
using Quelvaris.Engine.Services;
using Quelvaris.Engine.Storage;
using Quelvaris.Workbench;

namespace Quelvaris.Tests.Desktop;

/// <summary>The desktop's local stand-ins for analytics, remote configuration and the device.</summary>
public sealed class DesktopClientTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void TheAnalyticsFileStaysBoundedAndKeepsTheNewestEventsWhole()
    {
        var analytics = new AnalyticsFile(folder.Root, TimeProvider.System);
        analytics.Enable("someone", TimeSpan.FromMinutes(30));
        // The names alone come to over 800,000 bytes, so the upper bound below says something only
        // while MaxBytes is smaller than that.
        for (int number = 1; number <= 400; number++)
            analytics.LogEvent($"{new string('E', 2000)}_{number}");

        string path = folder.PathOf("analytics.jsonl");
        // A line cut in half by the trimming would make Parse throw, so reaching the assertions
        // proves that each remaining line is whole.
        var names = File.ReadLines(path).Select(line => JsonElement.Parse(line).GetProperty("event").GetString()).ToList();
        Assert.InRange(new FileInfo(path).Length, AnalyticsFile.MaxBytes / 3, AnalyticsFile.MaxBytes);
        Assert.EndsWith("_400", names[^1]);
    }

    [Theory]
    [InlineData(null, FetchStatus.Success, 40)]
    [InlineData("{ \"TimeShowAds\": 90 }", FetchStatus.Success, 90)]
    [InlineData("{ \"TimeShowAds\": \"soon\" }", FetchStatus.Failure, 40)]
    [InlineData("{ \"TimeShowAds\": 9", FetchStatus.Failure, 40)]
    [InlineData("null", FetchStatus.Failure, 40)]
    public async Task ABadConfigurationFileIsAFailedFetch(string? file, FetchStatus status, long interval)
    {
        // With null no file is written, and its absence counts as a successful fetch that leaves
        // the default of 40.
        if (file is not null)
            await File.WriteAllTextAsync(folder.PathOf("remote-config.json"), file);
        var client = new RemoteConfigFile(folder.Root, TimeProvider.System);
        await client.SetDefaultsAsync(new Dictionary<string, long> { ["TimeShowAds"] = 40 });

        Assert.Equal(status, (await client.FetchAsync()).Status);
        // Activating after a failed fetch must leave the default standing, so this runs in the
        // failing cases too.
        await client.ActivateAsync();
        Assert.Equal(interval, client.GetInteger("TimeShowAds"));
    }

    /// <summary>
    /// A null scheme means that Resolve refused the address. Only the bare page name becomes a file
    /// address; an absolute path or a step up to the parent folder does not.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a b", "https")]
    [InlineData("mailto:team@example.org?subject=Feedback%20Quelvaris", "mailto")]
    [InlineData("privacy.html", "file")]
    [InlineData("", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("../privacy.html", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("--help", null)]
    public void OnlyWebAndMailAddressesAndThePrivacyPageOpen(string address, string? scheme) =>
        Assert.Equal(scheme, Links.Resolve(address, folder.Root)?.Scheme);

    [Fact]
    public void TheDeviceIdentifierIsDrawnOnceForEachSave()
    {
        // Each call makes a new device, so an identifier can only stay the same by way of the
        // store.
        string IdOf(MemoryStore store) => new DesktopDevice(store, folder.Root, _ => { }).Id;
        var store = new MemoryStore();

        Assert.Equal(IdOf(store), IdOf(store));
        Assert.NotEqual(IdOf(store), IdOf(new MemoryStore()));
    }
}
