using Quelvaris.Game.State;
using Quelvaris.Game.State.Story;

namespace Quelvaris.Workbench.Driving;

/// <summary>Writes story wins into the record without playing them.</summary>
internal static class StoryProgress
{
    /// <summary>Wins the first levels at a difficulty with Ruto, earning three, two and one star in turn.</summary>
    public static void WinLevels(this ObjectPooling hub, int count, ModeNpc difficulty = ModeNpc.Easy)
    {
        StoryDataSave story = hub.storyData;
        (story.characterID, story.currentModeStory) = (CharacterID.Ruto, difficulty);
        for (int level = 0; level < count; level++)
        {
            int[] missions = [1, level % 3 == 0 ? 1 : 0, level % 3 < 2 ? 1 : 0];
            story.CurrentMode.currentMapOpen = level;
            story.StarsOf(story.CurrentCampaign).AddStar(missions.Sum());
            story.RecordWin(missions);
        }

        hub.SaveStoryData();
    }
}
