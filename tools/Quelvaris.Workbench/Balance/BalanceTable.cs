/*
 * Turns a JSON table into a list of checked rows, or throws a ContentException. Parse reads the
 * file and ties a JSON error to its row where it can; Read then checks the row count and asks each
 * row for its fault.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using System.Text.RegularExpressions;
using Quelvaris.Engine.Assets;

namespace Quelvaris.Workbench.Balance;

/// <summary>Reads a balance table and checks all of its rows before any of them is used.</summary>
internal static partial class BalanceTable
{
    /// <exception cref="ContentException">The table is missing, has a bad row or has too many rows.</exception>
    public static List<TRow> Read<TRow>(ContentFolder content, string resource, int room, JsonTypeInfo<List<TRow>> kind)
        where TRow : IBalanceRow
    {
        string file = TextResources.FileOf(resource);
        List<TRow> rows = Parse(content, file, kind);
        // Too few rows are accepted. With room for 20, a longer table is blamed on index 20,
        // reported as row 21.
        if (rows.Count > room)
            throw BadRow(file, room, $"The game has only {room} entries to fill.");

        foreach ((int index, TRow? row) in rows.Index())
        {
            // A null in the JSON array becomes a null row, so that is tested before FindFault is
            // called.
            if ((row is null ? "It holds nothing." : row.FindFault()) is { } fault)
                throw BadRow(file, index, fault);
        }

        return rows;
    }

    private static List<TRow> Parse<TRow>(ContentFolder content, string file, JsonTypeInfo<List<TRow>> kind)
    {
        try
        {
            return content.Read(file, kind);
        }
        catch (ContentException error) when (error.InnerException is JsonException cause && RowOf(cause) is { } index)
        {
            throw BadRow(file, index, cause.Message);
        }
    }

    /// <summary>
    /// The path "$[4].hp" gives index 4, reported as row 5. A path that starts with no index gives
    /// null, and Parse then lets the first exception through.
    /// </summary>
    private static int? RowOf(JsonException error) => RowInPath().Match(error.Path ?? "") is { Success: true } match
        ? int.Parse(match.Groups[1].ValueSpan, CultureInfo.InvariantCulture)
        : null;

    private static ContentException BadRow(string file, int index, string reason) => new(file, $"Row {index + 1}: {reason}");

    [GeneratedRegex(@"^\$\[(\d+)\]")]
    private static partial Regex RowInPath();
}
