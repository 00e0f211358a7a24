using System.Text.Json;
using System.Text.Json.Serialization;
using Quelvaris.Engine.Audio.Notation;
using Quelvaris.Engine.Particles;

namespace Quelvaris.Engine.Assets;

/// <summary>
/// The engine's kinds of content, with their readers written when the engine is built. Readers made at run time would
/// cost a launch most of a second.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(Dictionary<string, string>), TypeInfoPropertyName = "Terms")]
[JsonSerializable(typeof(EffectRecipe.Source))]
[JsonSerializable(typeof(Layer), TypeInfoPropertyName = "EffectLayer")]
[JsonSerializable(typeof(Dictionary<string, Palette>), TypeInfoPropertyName = "Palettes")]
[JsonSerializable(typeof(Dictionary<string, JsonElement>), TypeInfoPropertyName = "Presets")]
[JsonSerializable(typeof(SoundFile))]
[JsonSerializable(typeof(Audio.Synthesis.Layer), TypeInfoPropertyName = "SoundLayer")]
[JsonSerializable(typeof(Audio.Synthesis.Layer[]), TypeInfoPropertyName = "Voice")]
internal sealed partial class EngineContent : JsonSerializerContext
{
    /// <summary>The kinds under the rules of <see cref="ContentFolder"/>.</summary>
    public static EngineContent Kinds { get; } = new(ContentFolder.JsonRules());
}
