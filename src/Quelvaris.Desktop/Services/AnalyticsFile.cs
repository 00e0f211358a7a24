using System.Text.Json;
using System.Text.Json.Serialization;
using Quelvaris.Engine.Services;
using Quelvaris.Engine.Storage;

namespace Quelvaris.Desktop.Services;

/// <summary>The analytics client of a desktop: appends events to a file that never leaves the machine.</summary>
internal sealed partial class AnalyticsFile(string dataFolder, TimeProvider clock) : IAnalyticsClient
{
    /// <summary>The size at which the older half of the events is dropped.</summary>
    public const int MaxBytes = 256 * 1024;

    private readonly string path = Path.Combine(dataFolder, "analytics.jsonl");
    private string? user;
    private TimeSpan visitTimeout;
    private DateTimeOffset lastEvent;
    private long visit;

    public void Enable(string userId, TimeSpan timeout) => (user, visitTimeout) = (userId, timeout);

    public void LogEvent(string name)
    {
        if (user is null)
            return;

        DateTimeOffset time = clock.GetLocalNow();
        if (time - lastEvent > visitTimeout)
            visit = time.ToUnixTimeSeconds();
        lastEvent = time;
        try
        {
            Append(JsonSerializer.Serialize(new Line(name, time, user, visit), LineJson.Default.Line) + "\n");
        }
        catch (Exception error) when (FileErrors.Covers(error))
        {
            // A lost usage event is not worth troubling the player with.
        }
    }

    private void Append(string line)
    {
        if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > MaxBytes)
        {
            string text = File.ReadAllText(path);
            int cut = text.IndexOf('\n', Math.Max(0, text.Length - (MaxBytes / 2)));
            File.WriteAllText(path, cut < 0 ? "" : text[(cut + 1)..]);
        }

        File.AppendAllText(path, line);
    }

    /// <summary>One event, as a line of the file.</summary>
    private sealed record Line(string @event, DateTimeOffset time, string user, long visit);

    [JsonSerializable(typeof(Line))]
    private sealed partial class LineJson : JsonSerializerContext;
}
