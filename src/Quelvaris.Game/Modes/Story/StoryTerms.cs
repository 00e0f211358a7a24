using Quelvaris.Game.State.Story;

namespace Quelvaris.Game.Modes.Story;

/// <summary>What the screens call campaigns and levels.</summary>
internal static class StoryTerms
{
    public static string CampaignTerm(int campaign) => $"MapName{campaign}";

    /// <summary>From "1-1" to "10-18".</summary>
    public static string LevelNumber(int level) =>
        $"{(level / StoryData.LevelsPerCampaign) + 1}-{(level % StoryData.LevelsPerCampaign) + 1}";
}
