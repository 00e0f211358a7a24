namespace Quelvaris.Game.State.Story;

/// <summary>The story progress at one difficulty; its lists are indexed by level.</summary>
internal sealed class ModeDataStory
{
    /// <summary>How many levels are won in order, which is also the next level to win.</summary>
    public int maxIndexOpen;

    /// <summary>The level selected last.</summary>
    public int currentMapOpen;
    public List<int> listStars = [];
    public List<bool> isFirstWins = [];
    public List<MissionStoryMap> listMissionStoryMap = [];

    public static ModeDataStory Unplayed() => new()
    {
        listStars = [.. new int[StoryData.Levels]],
        isFirstWins = [.. new bool[StoryData.Levels]],
        listMissionStoryMap = [.. Enumerable.Range(0, StoryData.Levels).Select(_ => new MissionStoryMap())],
    };
}
