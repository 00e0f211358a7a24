using Quelvaris.Game.State;
using Quelvaris.Game.State.DailyRewards;

namespace Quelvaris.Workbench.Driving;

/// <summary>Puts a player on some day of the reward calendar, without paying the days before it.</summary>
internal static class ClaimedDays
{
    /// <summary>Marks the first days as claimed, the last of them just now, so that the calendar stays shut.</summary>
    public static void ClaimDays(this ObjectPooling hub, int count)
    {
        DailyRewardData calendar = hub.m_dailyRewardData;
        while (calendar.dayCurrent < count)
        {
            calendar.Set_Claim_Reward();
            calendar.SetNextDay();
        }

        hub.SaveDailyReward();
    }
}
