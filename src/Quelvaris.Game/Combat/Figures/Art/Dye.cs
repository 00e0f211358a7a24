using Quelvaris.Engine.Drawing;

namespace Quelvaris.Game.Combat.Figures.Art;

/// <summary>Turns the colours written in a kit into those of one look, and derives their shadows and lights.</summary>
/// <param name="swaps">Replacements, from and to "#rrggbb".</param>
/// <param name="gloom">From 0 to 1: how far everything that does not glow sinks towards night.</param>
internal sealed class Dye(IReadOnlyDictionary<string, string> swaps, float gloom)
{
    public const string Ink = "#150d24";

    private static readonly Vector3 Luma = new(0.3f, 0.59f, 0.11f);
    private static readonly Vector3 Night = new(0.42f, 0.3f, 0.56f);
    private static readonly Vector3 ShadowOfWarm = new(0.8f, 0.6f, 0.62f);
    private static readonly Vector3 ShadowOfCool = new(0.62f, 0.62f, 0.8f);

    public Vector3 Glowing(string written) => Parse(swaps.GetValueOrDefault(written, written));

    public Vector3 Base(string written)
    {
        Vector3 colour = Glowing(written);
        var drained = Vector3.Lerp(colour, new Vector3(Vector3.Dot(colour, Luma)), 0.35f);
        return Vector3.Lerp(colour, drained * Night, gloom);
    }

    /// <summary>Warm colours fall towards red and cool ones towards blue, which keeps shadows from turning grey.</summary>
    public static Vector3 Shadow(Vector3 colour) =>
        colour * Vector3.Lerp(ShadowOfCool, ShadowOfWarm, Math.Clamp((colour.X - colour.Z) * 4, 0, 1));

    public static Vector3 Light(Vector3 colour) => Vector3.Min(colour * 1.25f + new Vector3(0.27f, 0.26f, 0.24f), Vector3.One);

    public static string Hex(Vector3 colour) => new Rgba(colour.X, colour.Y, colour.Z).ToHex();

    private static Vector3 Parse(string hex)
    {
        string full = hex is ['#', char r, char g, char b] ? $"#{r}{r}{g}{g}{b}{b}" : hex;
        return Rgba.TryParse(full, out Rgba colour) && colour.A == 1
            ? new Vector3(colour.R, colour.G, colour.B)
            : throw new InvalidDataException($"'{hex}' is not a colour of the form #rrggbb.");
    }
}
