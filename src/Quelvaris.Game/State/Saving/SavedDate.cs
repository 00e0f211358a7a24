using System.Globalization;
using Quelvaris.Engine.Scenes;

namespace Quelvaris.Game.State.Saving;

/// <summary>The text form of the local dates in saved records, which no change of the machine's culture can spoil.</summary>
internal static class SavedDate
{
    private const string Sortable = "s";

    /// <summary>How far ahead of the clock a saved date may lie, as clocks are set by a few minutes, and still count.</summary>
    private static readonly TimeSpan Leeway = TimeSpan.FromMinutes(5);

    public static string LongAgo => Write(DateTime.MinValue);

    public static string Now => Write(World.Current.Now);

    public static string Write(DateTime date) => date.ToString(Sortable, CultureInfo.InvariantCulture);

    /// <summary>Reads the saved form or the current culture's; anything else, or a date too late to add to, is null.</summary>
    public static DateTime? Read(string? text)
    {
        bool isDate = DateTime.TryParseExact(text, Sortable, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime date)
            || DateTime.TryParse(text, CultureInfo.CurrentCulture, out date);
        return isDate && date.Year < DateTime.MaxValue.Year ? date : null;
    }

    /// <summary>A saved date as the timers count from it: one that lies ahead of the clock beyond the leeway counts as now.</summary>
    /// <remarks>Such a date was saved while the clock was set ahead; waiting for it would hold a timer or a new day back as long.</remarks>
    public static DateTime? ReadPast(string? text)
    {
        DateTime? date = Read(text);
        return IsAhead(date) ? World.Current.Now : date;
    }

    /// <summary>Saves now in place of a date that lies ahead of the clock beyond the leeway, and tells whether it did.</summary>
    public static bool Settle(ref string? text)
    {
        if (!IsAhead(Read(text)))
            return false;
        text = Now;
        return true;
    }

    /// <summary>The time since a saved date; an unreadable one is long past.</summary>
    public static TimeSpan Since(string? text) => World.Current.Now - (ReadPast(text) ?? DateTime.MinValue);

    private static bool IsAhead(DateTime? date) => date - World.Current.Now > Leeway;
}
