/*
 * Holds one star collection per campaign and builds the unplayed state.
 */
namespace Quelvaris.Game.State.Story;

/// <summary>The star collections of one difficulty, indexed by campaign.</summary>
internal sealed class ListRewardCollectionStarInStoryMode
{
    public List<RewardCollectionStarInStoryMode> listRewardCollectionStarInStoryMode = [];

    /// <summary>
    /// Each campaign gets its own copy of the gifts, so changing one list leaves the others alone.
    /// </summary>
    public static ListRewardCollectionStarInStoryMode Unplayed(List<float> gifts) => new()
    {
        listRewardCollectionStarInStoryMode =
        [
            .. Enumerable.Range(0, StoryData.Campaigns)
                .Select(_ => new RewardCollectionStarInStoryMode { rewardSteps = [.. gifts] }),
        ],
    };
}
