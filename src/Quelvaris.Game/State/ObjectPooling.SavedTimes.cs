using Quelvaris.Game.State.Saving;

namespace Quelvaris.Game.State;

/// <summary>The saved times of the timers and of the day, kept from lying ahead of a clock that was set back.</summary>
internal sealed partial class ObjectPooling
{
    /// <summary>Saves now in place of each saved time that lies ahead of the clock, as the timers already count it.</summary>
    /// <remarks>So the day and the timers run from the first return home after the clock was set back, and not from the
    /// moment that the clock reaches the saved time again.</remarks>
    public void SettleSavedTimes()
    {
        if (SavedDate.Settle(ref UserEmpty.dateTimeFreeSpin)
            | SavedDate.Settle(ref UserEmpty.dateTimeTrial)
            | SavedDate.Settle(ref UserEmpty.dateTimeShowAds))
        {
            SaveUserEmpty();
        }

        // The record's presence says that a first reward was claimed, so one that was never saved stays so.
        if (platform.Store.HasKey(StaticValue.DailyReward) && SavedDate.Settle(ref m_dailyRewardData.dayLast))
            SaveDailyReward();

        string? lastReset = platform.Store.GetString(StaticValue.LastDailyReset);
        if (SavedDate.Settle(ref lastReset))
        {
            platform.Store.SetString(StaticValue.LastDailyReset, lastReset!);
            platform.Store.Flush();
        }
    }
}
