using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quelvaris.Engine.Storage;

/// <summary>The format of a preference file: one JSON object of integers and texts, an entry to a line.</summary>
internal static class PreferenceFile
{
    private static readonly JsonWriterOptions Layout = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static void Write(Stream file, IReadOnlyDictionary<string, object> values)
    {
        using var writer = new Utf8JsonWriter(file, Layout);
        writer.WriteStartObject();
        foreach ((string key, object value) in values)
        {
            if (value is int number)
                writer.WriteNumber(key, number);
            else
                writer.WriteString(key, (string)value);
        }

        writer.WriteEndObject();
    }

    /// <summary>Reads every entry that can be read, and tells whether that was the whole of the text.</summary>
    public static bool Read(string text, Dictionary<string, object> values)
    {
        if (TryReadObject(text, values))
            return true;

        // One broken entry spoils the object as a whole, but the other lines still stand on their own.
        foreach (string line in text.Split('\n'))
            TryReadObject($"{{{line.Trim().TrimEnd(',')}}}", values);
        return false;
    }

    private static bool TryReadObject(string text, Dictionary<string, object> values)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            bool isWhole = true;
            foreach (JsonProperty entry in document.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.String)
                    values[entry.Name] = entry.Value.ToString();
                else if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out int number))
                    values[entry.Name] = number;
                else
                    isWhole = false;
            }

            return isWhole;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return false;
        }
    }
}
