using Quelvaris.Game.State.Saving;

namespace Quelvaris.Game.State.DailyRewards;

/// <summary>The reward calendar and how far the player has come through it.</summary>
internal sealed class DailyRewardData
{
    public List<DayReward> listDay = [];

    /// <summary>The index of the next day to claim; the number of days once all are claimed.</summary>
    public int dayCurrent;

    /// <summary>When the last day was claimed, or the last login counted after the final day.</summary>
    public string? dayLast = SavedDate.Now;

    public bool HasDaysLeft => dayCurrent < listDay.Count;

    public DayReward GetDayReward() => listDay[dayCurrent];

    public void Set_Claim_Reward()
    {
        GetDayReward().Claim();
        dayLast = SavedDate.Now;
    }

    public void SetNextDay()
    {
        dayCurrent++;
        if (HasDaysLeft)
            GetDayReward().SetAvailabel();
    }
}
