/*
 * Holds a colour as four floats and converts it to and from hex text. The JSON converter reads
 * through TryParse and writes through ToHex plus the alpha, so both directions share the rules
 * used elsewhere. Arithmetic does not clamp; channels are limited only on the way to text.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quelvaris.Engine.Drawing;

/// <summary>A colour with straight alpha, each channel from 0 to 1. In content files it is "#rrggbb" or "#rrggbbaa".</summary>
[JsonConverter(typeof(HexConverter))]
public readonly record struct Rgba(float R, float G, float B, float A = 1)
{
    public static Rgba White => new(1, 1, 1);

    public static Rgba Black => new(0, 0, 0);

    public static Rgba operator *(Rgba a, Rgba b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Each cast keeps the lowest eight bits, so anything above the red byte is ignored: 0xFF8000
    /// gives 1, about 0.502 and 0.
    /// </summary>
    public static Rgba FromHex(uint rgb) => new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f);

    public static bool TryParse(ReadOnlySpan<char> text, out Rgba colour)
    {
        // On failure the caller gets transparent black, as default skips the constructor's alpha
        // of 1.
        colour = default;
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint value))
            return false;
        // With eight digits the last byte is the alpha: "#ff000080" is red at 128 / 255, about
        // 0.502.
        colour = digits.Length == 6 ? FromHex(value) : FromHex(value >> 8).Faded((byte)value / 255f);
        return true;
    }

    public static Rgba Lerp(Rgba a, Rgba b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    public Rgba Faded(float opacity) => this with { A = A * opacity };

    /// <summary>The colour as "#rrggbb", without its alpha.</summary>
    public string ToHex() => $"#{ToByte(R):x2}{ToByte(G):x2}{ToByte(B):x2}";

    /// <summary>
    /// Clamping comes first so that a channel above 1 gives 255 instead of wrapping round in the
    /// cast.
    /// </summary>
    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa", and writes the latter.</summary>
    public sealed class HexConverter : JsonConverter<Rgba>
    {
        /// <summary>
        /// A JSON null becomes an empty span, which TryParse turns down, so it ends in the
        /// exception too.
        /// </summary>
        public override Rgba Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            TryParse(reader.GetString(), out Rgba colour) ? colour : throw new JsonException("This is not a colour.");

        public override void Write(Utf8JsonWriter writer, Rgba value, JsonSerializerOptions options) =>
            writer.WriteStringValue($"{value.ToHex()}{ToByte(value.A):x2}");
    }
}
