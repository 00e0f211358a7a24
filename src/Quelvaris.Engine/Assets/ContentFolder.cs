using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Quelvaris.Engine.Storage;

namespace Quelvaris.Engine.Assets;

/// <summary>The folder of numbers, art, clips, sounds and texts. Any thread and any number of worlds may share one.</summary>
public sealed class ContentFolder(string root)
{
    private readonly ConcurrentDictionary<(Type, string), object> shared = new();

    public string Root => root;

    public bool Exists(string file) => File.Exists(Path.Combine(root, file));

    /// <summary>The files at any depth below a folder, as paths from the content folder, in a fixed order.</summary>
    public IEnumerable<string> List(string folder, string pattern) =>
        Reading(folder, path => Directory.GetFiles(path, pattern, SearchOption.AllDirectories))
            .Select(path => Path.GetRelativePath(root, path).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);

    public string ReadText(string file) => Reading(file, File.ReadAllText);

    /// <summary>
    /// A fresh copy of the rules by which content is read: names in any case, enumerations by name, vectors as [x, y],
    /// and unknown or missing members as faults. Each layer makes its kinds of content under a copy of its own.
    /// </summary>
    public static JsonSerializerOptions JsonRules() => new()
    {
        PropertyNameCaseInsensitive = true,
        IncludeFields = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(), new VectorConverter() },
    };

    /// <summary>Reads a fresh copy of a JSON file, as a kind that was made under <see cref="JsonRules"/>.</summary>
    public T Read<T>(string file, JsonTypeInfo<T> kind) =>
        Reading(file, path => JsonSerializer.Deserialize(File.ReadAllBytes(path), kind))
        ?? throw new ContentException(file, "It holds nothing.");

    /// <summary>Reads a piece of JSON that comes from a file, as <see cref="Read{T}"/> does.</summary>
    public T Convert<T>(string file, JsonNode piece, JsonTypeInfo<T> kind) =>
        Reading(file, _ => piece.Deserialize(kind)) ?? throw new ContentException(file, "It holds nothing.");

    /// <summary>Reads a JSON file once for all callers, so nobody may change the result.</summary>
    public T Shared<T>(string file, JsonTypeInfo<T> kind)
        where T : class => Shared(file, path => Read(path, kind));

    /// <summary>Makes something from content once for all callers, so nobody may change the result.</summary>
    public T Shared<T>(string key, Func<string, T> make)
        where T : class => (T)shared.GetOrAdd((typeof(T), key), static (entry, make) => make(entry.Item2), make);

    private T Reading<T>(string file, Func<string, T> read)
    {
        try
        {
            return read(Path.Combine(root, file));
        }
        catch (Exception error) when (error is JsonException || FileErrors.Covers(error))
        {
            throw new ContentException(file, error.Message, error);
        }
    }

    private sealed class VectorConverter : JsonConverter<Vector2>
    {
        private const string Shape = "A vector is written [x, y], of finite numbers.";

        public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.StartArray)
                throw new JsonException(Shape);
            float x = Coordinate(ref reader);
            float y = Coordinate(ref reader);
            return reader.Read() && reader.TokenType == JsonTokenType.EndArray ? new Vector2(x, y) : throw new JsonException(Shape);
        }

        public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options)
        {
            writer.WriteStartArray();
            writer.WriteNumberValue(value.X);
            writer.WriteNumberValue(value.Y);
            writer.WriteEndArray();
        }

        private static float Coordinate(ref Utf8JsonReader reader) =>
            reader.Read() && reader.TokenType == JsonTokenType.Number && reader.TryGetSingle(out float coordinate)
                && float.IsFinite(coordinate)
                ? coordinate
                : throw new JsonException(Shape);
    }
}
