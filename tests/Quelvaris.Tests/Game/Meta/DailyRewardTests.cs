/*
 * Plays a new player through the login calendar and compares the settled balance with the sum of
 * what each day should pay. Time passes in two ways: Restart closes the game and opens it later,
 * while PassMidnight lets the date change with the game running. The difference matters, because a
 * running game offers the next day at midnight, but a restart less than 24 hours after the claim
 * still shows a countdown.
 */
using Quelvaris.Engine.Input;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Quests;
using Quelvaris.Workbench.Driving;
using static Quelvaris.Game.State.Quests.QuestAchievementEnum;

namespace Quelvaris.Tests.Game.Meta;

/// <summary>The reward calendar from one day to the next.</summary>
public sealed class DailyRewardTests : IDisposable
{
    private static readonly TimeSpan Day = TimeSpan.FromHours(24);
    /// <summary>
    /// Holds the payments of the first six days. The seventh gives the fighter Suke instead, so it
    /// has no entry, and adding up the array gives (2100, 70).
    /// </summary>
    private static readonly Payout[] Days = [new(300, 0), new(0, 10), new(600, 0), new(0, 20), new(1200, 0), new(0, 40)];

    private readonly GameDriver game = DailyStart.NewPlayer();

    public void Dispose() => game.Dispose();

    [Fact]
    public void OverTenDaysEachDayPaysOnceTheQuestsResetOnceADayAndTheSeventhLoginPaysItsTier()
    {
        Payout expected = default;
        for (int day = 1; day <= 10; day++)
        {
            // A spin made before the day's reward is claimed must outlast the next return home.
            Assert.Equal(0, game.Hub.Mission(QuestSpin1Time).numberMissionComplete);
            Assert.Equal(day <= 7, game.CanTap("ClaimDay"));
            // Closes the calendar without claiming, so the spin below comes before the claim.
            if (day <= 7)
                game.Press(Key.Escape);
            game.RigWheel(0);
            game.TapWhenReady("Spin", "SpinFree", "NoThanks");
            game.Restart(TimeSpan.FromMinutes(10));
            // After the seventh claim there is no NoThanks to tap.
            if (day <= 7)
                game.TapWhenReady(day < 7 ? ["ClaimDay", "NoThanks"] : ["ClaimDay"]);
            Assert.Equal(day >= 7, game.Hub.Owns(CharacterID.Suke));

            game.Restart(TimeSpan.FromMinutes(10));
            // Once the seventh day is claimed the home screen no longer offers the calendar.
            Assert.Equal(day < 7, game.CanTap("Daily"));
            game.TapThrough("Quests", "ClaimQuestLoginGame", "ClaimQuestSpin1Time", "AchievementTab");
            Assert.Equal(day == 7, game.CanTap("ClaimAll"));
            // Tapped on each of the ten days although only the seventh has a tier to claim, so a
            // payment on another day would upset the balance.
            game.Tap("ClaimAll");

            // A spin and two quests add 280 a day, and ElementAtOrDefault adds nothing from the
            // seventh day on. The total is (580, 0) after day one, (860, 10) after day two and
            // (5060, 90) after day seven.
            expected += Days.ElementAtOrDefault(day - 1) + new Payout(100 + 100 + 80, 0) + (day == 7 ? new(1000, 20) : default);
            Assert.Equal(expected, game.SettledBalance());
            Assert.True(game.Shows(day < 7 ? $"{day}/7" : $"{day}/14"));
            // With the two short restarts a round lasts 24 hours and 20 minutes, so the next claim
            // is always more than 24 hours after the last.
            game.Restart(Day);
        }
    }

    [Fact]
    public void EachMidnightOffersTheNextDayToAPlayerWhoStaysAndNoneAfterTheLast()
    {
        game.TapWhenReady("ClaimDay", "NoThanks");
        for (int day = 2; day <= 7; day++)
        {
            // Today's reward is already taken, so this tap must pay nothing. The balance at the
            // end of the test would show a second payment.
            game.TapThrough("Daily", "ClaimDay");
            Assert.False(ObjectPooling.MainMenu.objNotiDaily.IsShown);
            PassMidnight();
            Assert.True(ObjectPooling.MainMenu.objNotiDaily.IsShown);
            game.TapThrough("Daily", "ClaimDay");
            game.Press(Key.Escape);
            game.Tap("back");
        }

        PassMidnight();
        // The achievement's button leads back to the calendar, where one more tap after the last
        // day must add nothing to the total of (3100, 90).
        game.TapThrough("Quests", "AchievementTab", "ClaimAchieLogin7Day", "GoAchieLogin7Day", "ClaimDay");

        Assert.Equal(Days.Aggregate(new Payout(1000, 20), (sum, day) => sum + day), game.SettledBalance());
        Assert.Equal(7, game.Hub.Mission(AchieLogin7Day).numberMissionComplete);
    }

    [Fact]
    public void AReturnWithin24HoursShowsTheCountdownAlthoughMidnightHasPassed()
    {
        game.TapWhenReady("ClaimDay", "NoThanks");
        // 23 hours after about 10:00 it is 9:00 on the next date, so the count to the coming
        // midnight starts just under 15 hours.
        game.Restart(TimeSpan.FromHours(23));
        game.Tap("Daily");
        game.RunSeconds(1);

        Assert.True(game.Shows("Wait"));
        Assert.Contains(game.Labels, label => label.Text.Contains("14:59:", StringComparison.Ordinal));
    }

    [Fact]
    public void AClaimDateWithAnUnreadableEndingStillCountsAndIsSavedWithoutIt()
    {
        game.TapWhenReady("ClaimDay", "NoThanks");
        string? claimed = game.Hub.m_dailyRewardData.dayLast;
        game.Hub.m_dailyRewardData.dayLast += " CH";
        game.Hub.SaveDailyReward();

        game.Restart();

        Assert.False(game.CanTap("ClaimDay"));
        // The quotes are part of the search, so the stored date must end exactly where the
        // readable part ends.
        Assert.Contains($"\"{claimed}\"", game.Platform.Store.GetString(StaticValue.DailyReward), StringComparison.Ordinal);
    }

    [Fact]
    public void AnUnclaimedFirstDayAsksAgainAtMidnight()
    {
        game.Tap("back");
        PassMidnight();

        Assert.True(game.CanTap("ClaimDay"));
    }

    /// <summary>
    /// Sets the clock to 23:59:59 of the current date and runs 2.5 seconds, so the date changes
    /// while the game is running. Each further call moves on one more day.
    /// </summary>
    private void PassMidnight()
    {
        game.WallClock.Now = game.WallClock.Now.Date + Day - TimeSpan.FromSeconds(1);
        game.RunSeconds(2.5f);
    }
}
