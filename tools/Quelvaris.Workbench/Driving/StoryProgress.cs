using Quelvaris.Game.Composition;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Story;

namespace Quelvaris.Workbench.Driving;

/// <summary>Puts a player at some point of the story without playing up to it.</summary>
internal static class StoryProgress
{
    /// <summary>The taps that lead through the tour of the home menu.</summary>
    public static readonly string[] TourTaps = ["NextLine", "Story", "NextLine", "1-1", "NextLine", "Fight"];

    /// <summary>Takes a first launch home as a player who has had the first daily reward, so that the tour starts.</summary>
    public static void ReachTour(this GameDriver game)
    {
        ObjectPooling.Preferences.SetInt(StaticValue.Tutorial, 1);
        game.Hub.ClaimDays(1);
        game.RunUntilScene(HomeScene.Name);
    }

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
