/*
 * Reads an effect's JSON into a flat array of layers, which Effect can draw without knowing about
 * presets or nesting. Load is the way in: the constructor merges each line with its presets,
 * converts it to a Layer and lets Unfold place it. For a nested effect Unfold calls Load again, so
 * the inner layers are already flat when Nest moves them into the outer effect.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;
using Quelvaris.Engine.Assets;

namespace Quelvaris.Engine.Particles;

/// <summary>A layer with the transform into the effect that shows it, and the palettes that it names.</summary>
internal sealed record PlacedLayer(Layer Layer, Matrix3x2 Placement, Palette[] Palettes);

/// <summary>An effect's file under data/effects, with its presets applied and the effects inside it unfolded.</summary>
internal sealed class EffectRecipe
{
    private const string PalettesFile = "data/effect-palettes.json";
    private const string PresetsFile = "data/effect-presets.json";

    private readonly ContentFolder content;
    private readonly string file;

    private EffectRecipe(ContentFolder content, string file)
    {
        // Both fields are set first, because the lookups of palettes and presets below read them.
        this.content = content;
        this.file = file;
        Source source = content.Read(file, EngineContent.Kinds.Source);
        Palette = PaletteNamed(source.Palette);
        IsRealTime = source.RealTime;
        IsOnScreen = source.OnScreen;
        // Presets are merged while the lines are still JSON, since a converted Layer cannot tell a
        // value left out from one equal to its default.
        Layers = [.. source.Layers.Select(line => content.Convert(file, WithPresets(line), EngineContent.Kinds.EffectLayer)).SelectMany(Unfold)];
        IsEndless = Layers.Any(placed => placed.Layer.IsEndless);
        // A delay of 0.1, births over 0.5 and a life of 0.4 give 1 second. Max throws on an empty
        // sequence, so a file needs at least one layer.
        Duration = Layers.Max(placed => placed.Layer.Delay + placed.Layer.Over + placed.Layer.Life);
    }

    public Palette Palette { get; }

    public bool IsRealTime { get; }

    public bool IsOnScreen { get; }

    public bool IsEndless { get; }

    /// <summary>The time that the last particle may live after the start or, in an endless effect, after the stop.</summary>
    public float Duration { get; }

    public PlacedLayer[] Layers { get; }

    public static EffectRecipe Load(ContentFolder content, string address) =>
        content.Shared($"data/effects/{address}.json", file => new EffectRecipe(content, file));

    private Palette PaletteNamed(string name) => Entry(PalettesFile, name, EngineContent.Kinds.Palettes);

    private T Entry<T>(string table, string name, JsonTypeInfo<Dictionary<string, T>> kind) =>
        content.Shared(table, kind).TryGetValue(name, out T? entry)
            ? entry
            : throw new ContentException(file, $"There is no \"{name}\" in {table}.");

    /// <summary>
    /// Presets are filled in first, so the line's own members win, each replaced whole. A preset
    /// with count 5 and size 2 under a line with size 3 gives count 5 and size 3.
    /// </summary>
    private JsonObject WithPresets(JsonElement line)
    {
        JsonObject merged = line.TryGetProperty("like", out JsonElement like)
            ? WithPresets(Entry(PresetsFile, like.ToString(), EngineContent.Kinds.Presets))
            : [];
        foreach (JsonProperty member in line.EnumerateObject())
            merged[member.Name] = JsonNode.Parse(member.Value.GetRawText());
        return merged;
    }

    private IEnumerable<PlacedLayer> Unfold(Layer layer)
    {
        Palette[] palettes = [.. layer.Palettes.Select(PaletteNamed)];
        PlacedLayer[] oneSide = layer.Effect is null
            ? [new PlacedLayer(layer, Matrix3x2.Identity, palettes)]
            : [.. Load(content, layer.Effect).Layers.Select(inner => Nest(inner, layer, palettes))];
        return layer.BothSides ? oneSide.Concat(oneSide.Select(Mirror)) : oneSide;
    }

    private static PlacedLayer Mirror(PlacedLayer placed) =>
        placed with { Placement = placed.Placement * Matrix3x2.CreateScale(-1, 1) };

    /// <summary>
    /// The inner placement acts first. With size 2, angle 90 and place (3, 0), the point (1, 0)
    /// goes to (2, 0), then (0, 2), then (3, 2). If neither layer names palettes, the palette of
    /// the effect being shown applies, not that of the nested file.
    /// </summary>
    private static PlacedLayer Nest(PlacedLayer inner, Layer outer, Palette[] palettes) => new(
        inner.Layer with { Delay = inner.Layer.Delay + outer.Delay },
        inner.Placement
            * Matrix3x2.CreateScale(outer.Size)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(outer.Angle))
            * Matrix3x2.CreateTranslation(outer.At),
        inner.Palettes.Length > 0 ? inner.Palettes : palettes);

    internal sealed record Source(string Palette, JsonElement[] Layers, bool RealTime = false, bool OnScreen = false);
}
