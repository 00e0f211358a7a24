using System.Text.Json.Serialization;
using Quelvaris.Engine.Assets;

namespace Quelvaris.Workbench.Balance;

/// <summary>The rows of the balance tables, read under the rules of <see cref="ContentFolder"/>.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(List<ElementCharacterDataConvert>), TypeInfoPropertyName = "FighterRows")]
[JsonSerializable(typeof(List<ElementStoryConvert>), TypeInfoPropertyName = "LevelRows")]
internal sealed partial class BalanceKinds : JsonSerializerContext
{
    public static BalanceKinds Kinds { get; } = new(ContentFolder.JsonRules());
}
