using Quelvaris.Engine.UI;
using Quelvaris.Game.State.Story;

namespace Quelvaris.Game.Modes.Story;

/// <summary>What the screens call campaigns and levels.</summary>
internal static class StoryTerms
{
    public static string CampaignTerm(int campaign) => $"MapName{campaign}";

    /// <summary>Fills the term "StoryLevelTitle" with the selected level's campaign, number and difficulty.</summary>
    public static void NameLevel(this Label title, StoryDataSave story) => title
        .SetTermParameter("MapName", CampaignTerm(story.CurrentCampaign))
        .SetParameter("MapIndex", LevelNumber(story.CurrentMode.currentMapOpen))
        .SetTermParameter("MapAI", $"{story.currentModeStory}");

    /// <summary>From "1-1" to "10-18".</summary>
    public static string LevelNumber(int level) =>
        $"{(level / StoryData.LevelsPerCampaign) + 1}-{(level % StoryData.LevelsPerCampaign) + 1}";
}
