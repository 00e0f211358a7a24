using System.Globalization;
using Quelvaris.Engine.Scenes;

namespace Quelvaris.Game.State.Saving;

/// <summary>The text form of the local dates in saved records, which no change of the machine's culture can spoil.</summary>
internal static class SavedDate
{
    private const string Sortable = "s";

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

    /// <summary>The time since a saved date; an unreadable one is long past.</summary>
    public static TimeSpan Since(string? text) => World.Current.Now - (Read(text) ?? DateTime.MinValue);
}
