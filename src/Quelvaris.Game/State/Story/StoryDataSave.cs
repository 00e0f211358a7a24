namespace Quelvaris.Game.State.Story;

/// <summary>The saved story progress at every difficulty.</summary>
internal sealed partial class StoryDataSave
{
    public CharacterID characterID;
    public ModeNpc currentModeStory;
    public int numberAllMap;
    public List<ModeDataStory> listModeDataStory = [];
    public List<ListRewardCollectionStarInStoryMode> listModeReward = [];

    /// <summary>The progress at the selected difficulty.</summary>
    public ModeDataStory CurrentMode => listModeDataStory[(int)currentModeStory];

    /// <summary>The campaign of the level selected last.</summary>
    public int CurrentCampaign => CurrentMode.currentMapOpen / StoryData.LevelsPerCampaign;

    /// <summary>A story not yet begun, whose campaigns give the gems listed for each difficulty.</summary>
    public static StoryDataSave Unplayed(IEnumerable<List<float>> giftsByDifficulty) => new()
    {
        numberAllMap = StoryData.Levels,
        listModeDataStory = [.. Enumerable.Range(0, StoryData.Difficulties).Select(_ => ModeDataStory.Unplayed())],
        listModeReward = [.. giftsByDifficulty.Select(ListRewardCollectionStarInStoryMode.Unplayed)],
    };

    /// <summary>The stars and gifts of a campaign at the selected difficulty.</summary>
    public RewardCollectionStarInStoryMode StarsOf(int campaign) =>
        listModeReward[(int)currentModeStory].listRewardCollectionStarInStoryMode[campaign];

    /// <summary>Records a win of the current level; a replay never takes away a star or a mission.</summary>
    public void RecordWin(IReadOnlyList<int> listStar)
    {
        ModeDataStory mode = CurrentMode;
        int level = mode.currentMapOpen;
        int stars = 0;
        for (int mission = 0; mission < StoryData.MissionsPerLevel; mission++)
        {
            if (listStar[mission] != 1)
                continue;
            stars++;
            mode.listMissionStoryMap[level].saveMissionStars[mission] = 1;
        }

        mode.listStars[level] = Math.Max(mode.listStars[level], stars);
        mode.isFirstWins[level] = true;
        if (mode.maxIndexOpen == level && mode.maxIndexOpen < numberAllMap)
            mode.maxIndexOpen++;
    }
}
