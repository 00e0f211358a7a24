using System.Collections;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Quelvaris.Game.State.Roster;

namespace Quelvaris.Game.State.Saving;

/// <summary>The JSON of saved records: public fields by name and in order, enumerations as integers.</summary>
/// <param name="kinds">The kinds of record, with readers written when they were built.</param>
internal sealed class RecordJson(IJsonTypeInfoResolver kinds)
{
    private readonly JsonSerializerOptions byFieldName = OptionsWith(kinds, ConvertElementDataCharacter);
    private readonly JsonSerializerOptions byContract = OptionsWith(kinds, SkipConstructor);

    /// <summary>The game's saved records.</summary>
    public static RecordJson Saved { get; } = new(SavedKinds.Default);

    public string Write<T>(T record) => JsonSerializer.Serialize(record, byFieldName);

    /// <summary>Reads a record whose absent members keep the values of its constructor.</summary>
    /// <exception cref="JsonException">The text is not such a record.</exception>
    public T Read<T>(string text) => Read<T>(text, byFieldName);

    /// <summary>Reads a record without running its constructor, so that absent members are zero.</summary>
    /// <exception cref="JsonException">The text is not such a record.</exception>
    public T ReadContract<T>(string text) => Read<T>(text, byContract);

    public T Copy<T>(T record) => Read<T>(Write(record));

    private static T Read<T>(string text, JsonSerializerOptions options)
    {
        T record = JsonSerializer.Deserialize<T>(text, options) ?? throw new JsonException("The record is null.");
        CheckValue("The record", record);
        return record;
    }

    private static JsonSerializerOptions OptionsWith(IJsonTypeInfoResolver kinds, Action<JsonTypeInfo> adjust) => new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        Converters = { new RealConverter() },
        TypeInfoResolver = kinds.WithAddedModifier(KeepFieldsAndCheckThem).WithAddedModifier(adjust),
    };

    /// <summary>Supplies the empty list that the reader fills with the collection's rows.</summary>
    private static void ConvertElementDataCharacter(JsonTypeInfo type)
    {
        if (type.Type == typeof(List<ElementDataCharacter>))
            type.CreateObject = () => new List<ElementDataCharacter>();
    }

    private static void SkipConstructor(JsonTypeInfo type)
    {
        if (type.Kind == JsonTypeInfoKind.Object)
            type.CreateObject = () => RuntimeHelpers.GetUninitializedObject(type.Type);
    }

    private static void KeepFieldsAndCheckThem(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;
        foreach (JsonPropertyInfo computed in type.Properties.Where(member => member.Set is null).ToList())
            type.Properties.Remove(computed);

        type.OnDeserialized = record =>
        {
            foreach (JsonPropertyInfo member in type.Properties.Where(member => !member.IsGetNullable))
                CheckValue(member.Name, member.Get?.Invoke(record));
        };
    }

    private static void CheckValue(string name, object? value)
    {
        switch (value)
        {
            case null:
                throw new JsonException($"{name} lacks a value.");
            case Enum choice when !Enum.IsDefined(choice.GetType(), choice):
                throw new JsonException($"{name} holds the unknown value {choice}.");
            case IList list:
                foreach (object? entry in list)
                    CheckValue(name, entry);
                break;
        }
    }
}
