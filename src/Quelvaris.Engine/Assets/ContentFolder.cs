using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Quelvaris.Engine.Storage;

namespace Quelvaris.Engine.Assets;

/// <summary>The folder of numbers, art, clips, sounds and texts. Any thread and any number of worlds may share one.</summary>
public sealed class ContentFolder(string root)
{
    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNameCaseInsensitive = true,
        IncludeFields = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(), new VectorConverter() },
    };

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
    /// Reads a fresh copy of a JSON file. Enumerations go by name, vectors are [x, y], unknown members are faults.
    /// </summary>
    public T Read<T>(string file) =>
        Reading(file, path => JsonSerializer.Deserialize<T>(File.ReadAllBytes(path), Json))
        ?? throw new ContentException(file, "It holds nothing.");

    /// <summary>Reads a piece of JSON that comes from a file, by the rules of <see cref="Read{T}"/>.</summary>
    public T Convert<T>(string file, JsonNode piece) =>
        Reading(file, _ => piece.Deserialize<T>(Json)) ?? throw new ContentException(file, "It holds nothing.");

    /// <summary>Reads a JSON file once for all callers, so nobody may change the result.</summary>
    public T Shared<T>(string file)
        where T : class => Shared(file, Read<T>);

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
        public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<float[]>(ref reader, options) is [float x, float y]
                ? new Vector2(x, y)
                : throw new JsonException("A vector is written [x, y].");

        public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new[] { value.X, value.Y }, options);
    }
}
