namespace Quelvaris.Game.State.DailyRewards;

/// <summary>Where one day of the reward calendar stands.</summary>
internal enum DailyRewardState
{
    UNCLAIMED_UNAVAILABLE,
    UNCLAIMED_AVAILABLE,
    CLAIMED,
}
