using System.Globalization;
using Quelvaris.Game.Meta.Heroes;
using Quelvaris.Game.Meta.Home;
using Quelvaris.Game.Modes.Story.Map;
using Quelvaris.Game.Modes.Versus;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Roster;
using Quelvaris.Game.State.Story;
using static Quelvaris.Game.State.HubAccess;

namespace Quelvaris.Game.Tools;

/// <summary>The developers' panel on the home screen: it rewrites the story's progress and unlocks the roster.</summary>
internal sealed partial class TestingGame : PanelBase
{
    /// <summary>Stays locked, so that buying can still be tried.</summary>
    private const CharacterID LeftLocked = CharacterID.Reimond;

    private static readonly int[] list3Star = [1, 1, 1];
    private static readonly int[] list0Star = [0, 0, 0];

    /// <summary>Marks as many levels as the field says as won with every star, at the current difficulty.</summary>
    public void SaveNewStoryData()
    {
        if (!int.TryParse(inputStory.Text, CultureInfo.InvariantCulture, out int won) || won is < 1 or >= StoryData.Levels)
            return;

        ModeDataStory mode = Hub.storyData.CurrentMode;
        mode.maxIndexOpen = mode.currentMapOpen = won;
        for (int campaign = 0; campaign < StoryData.Campaigns; campaign++)
        {
            int levels = Math.Clamp(won - (campaign * StoryData.LevelsPerCampaign), 0, StoryData.LevelsPerCampaign);
            Hub.storyData.StarsOf(campaign).SetStar(levels * StoryData.MissionsPerLevel);
        }

        for (int level = 0; level < mode.isFirstWins.Count; level++)
        {
            bool isWon = level < won;
            mode.isFirstWins[level] = isWon;
            mode.listStars[level] = isWon ? StoryData.MissionsPerLevel : 0;
            mode.listMissionStoryMap[level].saveMissionStars = [.. isWon ? list3Star : list0Star];
        }

        // Last, because the map may move to another difficulty.
        StoryController.THIS.InitStart();
        Hub.SaveStoryData();
        txtOutcome.Term = "DebugLevelsWon";
        txtOutcome.SetParameter("value", won);
    }

    public void UnlockAllHero()
    {
        foreach (ElementDataCharacter row in Hub.listElementDataCharacter.Where(row => row.characterId != LeftLocked))
            row.unlockType = UnlockType.None;
        Hub.SaveCollectionData();
        UIHeroController.THIS.ReloadData();
        UIVersusController.THIS.ReloadData();
        Menu.SetNotiHero();
        txtOutcome.Term = "DebugUnlocked";
        txtOutcome.SetParameter("name", LeftLocked);
    }
}
