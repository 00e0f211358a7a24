using Quelvaris.Game.Meta.Quests;
using Quelvaris.Game.Meta.Shop;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Saving;
using static Quelvaris.Game.State.HubAccess;

namespace Quelvaris.Game.Meta.Home;

/// <summary>Renews the daily quests and the shop's deals, once a day.</summary>
internal static class DailyReset
{
    private static readonly TimeSpan Day = TimeSpan.FromHours(24);

    /// <summary>A new day lasts until its reward is claimed, so the time of the last reset is kept as well.</summary>
    public static void RunIfDue()
    {
        if (!Hub.IsNewDay() || SavedDate.Since(ObjectPooling.Preferences.GetString(StaticValue.LastDailyReset)) < Day)
            return;
        ObjectPooling.Preferences.SetString(StaticValue.LastDailyReset, SavedDate.Now);
        Hub.questData.ResetQuest();
        QuestAchievementController.THIS.CheckTurnOffNoti();
        ShopUIController.THIS.ResetDeals();
    }
}
