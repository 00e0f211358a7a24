using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quelvaris.Game.State.Saving;

/// <summary>Writes real numbers with a decimal point, and refuses to read any that cannot be a count of something.</summary>
internal sealed class RealConverter : JsonConverter<float>
{
    /// <summary>Beyond what play can reach, and small enough that sums and products of amounts stay finite.</summary>
    private const float Largest = 1e15f;

    public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TryGetSingle(out float value) && value is >= 0 and <= Largest
            ? value
            : throw new JsonException("A number is out of range.");

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
        writer.WriteRawValue(value.ToString(float.IsInteger(value) ? "F1" : "R", CultureInfo.InvariantCulture));
}
