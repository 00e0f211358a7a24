/*
 * Serialises a table to a JSON element, then lays that out again as text. Layout calls itself for
 * what is too wide for one line, while OnOneLine gives the flat form used both to measure and to
 * write. Both walk the tree through Entry.Children, so they leave out the same members.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quelvaris.Workbench.Balance;

/// <summary>Writes a table as compact, readable JSON: what fits shares a line, and what is empty is left out.</summary>
internal static class TableText
{
    /// <summary>
    /// A line must stay below this, so it has at most 149 characters before the comma that may
    /// follow it.
    /// </summary>
    private const int LineWidth = 150;
    private const string Indent = "  ";

    private static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter() },
    };

    public static string Of<T>(T table) => $"{Layout(new Entry("", JsonSerializer.SerializeToElement(table, Json)), "")}\n";

    private static string Layout(Entry entry, string margin)
    {
        // The margin counts towards the width. A plain value cannot be split, so it is returned
        // even when too long.
        string whole = margin + OnOneLine(entry);
        if (entry.IsPlain || whole.Length < LineWidth)
            return whole;

        List<string> lines = [];
        bool followsPlain = false;
        foreach (Entry child in entry.Children)
        {
            // Neighbouring plain values are packed onto the last line while they fit. Without
            // followsPlain, a plain value could be joined to the closing bracket of a nested
            // block.
            if (followsPlain && child.IsPlain && $"{lines[^1]}, {OnOneLine(child)}" is { Length: < LineWidth } longer)
                lines[^1] = longer;
            else
                lines.Add(Layout(child, margin + Indent));
            followsPlain = child.IsPlain;
        }

        (char open, char close) = entry.Value.ValueKind == JsonValueKind.Object ? ('{', '}') : ('[', ']');
        return $"{margin}{entry.Label}{open}\n{string.Join(",\n", lines)}\n{margin}{close}";
    }

    private static string OnOneLine(Entry entry)
    {
        string inside = string.Join(", ", entry.Children.Select(OnOneLine));
        return entry.Label + entry.Value.ValueKind switch
        {
            JsonValueKind.Object => $"{{ {inside} }}",
            JsonValueKind.Array => $"[{inside}]",
            _ => entry.Value.GetRawText(),
        };
    }

    private readonly record struct Entry(string Label, JsonElement Value)
    {
        public bool IsPlain => Value.ValueKind is not (JsonValueKind.Object or JsonValueKind.Array);

        /// <summary>
        /// Empty strings and empty arrays are dropped only as members of an object. Inside an array
        /// they stay, since dropping one would shift the positions of the items after it.
        /// </summary>
        public IEnumerable<Entry> Children => Value.ValueKind switch
        {
            JsonValueKind.Object => Value.EnumerateObject()
                .Where(member => member.Value.GetRawText() is not ("\"\"" or "[]"))
                .Select(member => new Entry($"\"{member.Name}\": ", member.Value)),
            JsonValueKind.Array => Value.EnumerateArray().Select(item => new Entry("", item)),
            _ => [],
        };
    }
}
