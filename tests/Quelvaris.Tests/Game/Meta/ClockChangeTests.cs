/*
 * Moves the wall clock a year ahead and back, or three days back, and checks timers, daily resets
 * and payments. Restart takes the time that passes between two runs, and a negative span sets the
 * clock back. Both tests share a new player's game whose clock starts near 10:00, which the
 * expected countdowns rely on.
 */
using System.Text.RegularExpressions;
using Quelvaris.Engine.Input;
using Quelvaris.Game.State.Quests;
using Quelvaris.Workbench.Driving;
using static Quelvaris.Game.State.Quests.QuestAchievementEnum;

namespace Quelvaris.Tests.Game.Meta;

/// <summary>A wall clock set far ahead and back again holds no timer back, and pays nothing twice.</summary>
public sealed class ClockChangeTests : IDisposable
{
    private static readonly TimeSpan Year = TimeSpan.FromDays(365);

    private readonly GameDriver game = DailyStart.NewPlayer();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AfterARunAYearAheadTheTimersCountFromTheReturnAndEachThingIsPaidOnce()
    {
        game.TapWhenReady("ClaimDay", "NoThanks");
        game.Restart(Year);
        game.TapWhenReady("ClaimDay", "NoThanks");
        game.RigWheel(0);
        game.TapWhenReady("Spin", "SpinFree", "NoThanks");
        game.Tap("back");
        game.TapThrough("Shop", "DealGold0");
        game.RunSeconds(0.1f);
        // This balance holds everything paid up to the year ahead. It is compared again after the
        // return, when the same rewards must not be paid a second time.
        Payout paid = game.SettledBalance();

        game.Restart(-Year);
        Assert.False(game.CanTap("ClaimDay"));
        game.Tap("Spin");
        game.RunSeconds(1);
        // The wait for the free spin is two hours counted from the return, so about a second later
        // it reads 1:59:58 or 1:59:59, not a year and more.
        Assert.Contains(game.Labels, label => Regex.IsMatch(label.Text, @" in \[c=#ffc23d\]1:59:5[89]\[/c\]$"));
        // 121 minutes is just past the two-hour wait but still the same day, so the spin is free
        // while the quest and deal counts stay at 1.
        game.Restart(TimeSpan.FromMinutes(121));
        game.Tap("Spin");
        Assert.True(game.CanTap("SpinFree"));
        Assert.Equal(1, game.Hub.Mission(QuestSpin1Time).numberMissionComplete);
        Assert.Equal(1, game.Hub.UserEmpty.indexCollectGoldDeals);
        Assert.Equal(paid, game.SettledBalance());

        // Together with the 121 minutes this makes 24 hours and a minute since the return, so the
        // next day's reward is open and the daily counts are back at 0.
        game.Restart(TimeSpan.FromHours(22));
        Assert.True(game.CanTap("ClaimDay"));
        Assert.Equal(0, game.Hub.Mission(QuestSpin1Time).numberMissionComplete);
        Assert.Equal(0, game.Hub.UserEmpty.indexCollectGoldDeals);
    }

    [Fact]
    public void TheCountToMidnightShowsTheDaysOfAClockSetBack()
    {
        game.TapWhenReady("ClaimDay", "NoThanks");
        game.Tap("Daily");
        // From about 10:00 there are 14 hours to midnight. Three days further back, and two
        // seconds later, the count reads just under 3d 14:00:00.
        game.WallClock.Now -= TimeSpan.FromDays(3);
        game.RunSeconds(2);
        Assert.Contains(game.Labels, label => Regex.IsMatch(label.Text, @" in \[c=#ffc23d\]3d 13:59:5\d\[/c\]$"));
        game.Press(Key.Escape);
    }
}
