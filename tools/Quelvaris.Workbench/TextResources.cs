using System.Text.Json;

namespace Quelvaris.Workbench;

/// <summary>The text resources that only the developers' tools read.</summary>
internal static class TextResources
{
    public const string CharacterData = "Data/CharacterData";
    public const string CharacterStory = "Data/CharacterStory";
    public const string RewardStory = "Data/RewardStory";

    /// <summary>The content file of a resource: "Data/RewardStory" is data/reward-story.json.</summary>
    public static string FileOf(string resource) =>
        $"{string.Join('/', resource.Split('/').Select(JsonNamingPolicy.KebabCaseLower.ConvertName))}.json";
}
