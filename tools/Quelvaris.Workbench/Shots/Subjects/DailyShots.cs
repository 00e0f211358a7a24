using Quelvaris.Game.State;
using Quelvaris.Game.State.Saving;
using Quelvaris.Workbench.Driving;

namespace Quelvaris.Workbench.Shots.Subjects;

/// <summary>The reward calendar: offering a day, waiting for the next, and at its end.</summary>
internal sealed class DailyShots : IShotSubject
{
    public void AddTo(Album album)
    {
        album.Screen("daily-ready", _ => { }, hub =>
        {
            hub.ClaimDays(2);
            hub.m_dailyRewardData.dayLast = SavedDate.LongAgo;
        });
        album.Screen("daily-waiting", game => game.Tap("Daily"), hub => hub.ClaimDays(6));
        album.Screen("daily-finished", _ => ObjectPooling.MainMenu.ClickDailyReward(), hub => hub.ClaimDays(7));
    }
}
