/*
 * Holds a day's reward and its state, which starts as unavailable; DailyRewardData opens the next
 * day after advancing its index.
 */
namespace Quelvaris.Game.State.DailyRewards;

/// <summary>One day of the reward calendar.</summary>
internal sealed class DayReward
{
    public int idDay;
    public RewardDaily reward = new();
    public DailyRewardState rewardState;

    public void Claim() => rewardState = DailyRewardState.CLAIMED;

    public void SetAvailabel() => rewardState = DailyRewardState.UNCLAIMED_AVAILABLE;

    public void Reset() => rewardState = DailyRewardState.UNCLAIMED_UNAVAILABLE;
}
