using static Quelvaris.Game.State.Story.StoryData;

namespace Quelvaris.Game.State.Story;

/// <summary>Which campaigns and levels the progress has opened.</summary>
internal sealed partial class StoryDataSave
{
    /// <summary>The lowest difficulty that is not finished, or the highest when all are.</summary>
    public ModeNpc LowestUnfinished() =>
        WonAt(ModeNpc.Easy) < Levels ? ModeNpc.Easy : WonAt(ModeNpc.Normal) < Levels ? ModeNpc.Normal : ModeNpc.Hard;

    /// <summary>The campaign of the next level to win, or the last one when all are won.</summary>
    public int FrontierCampaign(ModeNpc difficulty) => Math.Min(WonAt(difficulty), Levels - 1) / LevelsPerCampaign;

    /// <summary>Easy opens its campaigns one after another; a higher difficulty those that the one below has finished.</summary>
    public bool IsCampaignOpen(ModeNpc difficulty, int campaign) => difficulty == ModeNpc.Easy
        ? campaign <= FrontierCampaign(difficulty)
        : campaign < WonAt(difficulty - 1) / LevelsPerCampaign;

    /// <summary>Whether this is the one level that can be played for the first time.</summary>
    public bool IsPlayable(ModeNpc difficulty, int level) =>
        level == WonAt(difficulty) && IsCampaignOpen(difficulty, level / LevelsPerCampaign);

    private int WonAt(ModeNpc difficulty) => listModeDataStory[(int)difficulty].maxIndexOpen;
}
