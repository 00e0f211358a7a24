/*
 * Sets mission progress on the hub or by playing a match, then claims rewards and follows the Go
 * buttons on the quest screen. The fixture starts with an empty balance, so the settled balance
 * equals what the claims have paid. The dot on the home screen's quest button is checked along
 * with the payments, because it must stay lit exactly while something can be claimed. Quests start
 * over each day, whereas achievements go on through tiers.
 */
using Quelvaris.Game.Meta.Heroes;
using Quelvaris.Game.Modes.Selection;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Quests;
using Quelvaris.Workbench.Driving;
using static Quelvaris.Game.State.Quests.QuestAchievementEnum;

namespace Quelvaris.Tests.Game.Meta;

/// <summary>Claiming quests and achievements, and where their buttons lead.</summary>
public sealed class QuestScreenTests : IDisposable
{
    private readonly GameDriver game = GameDriver.AtHome(hub => hub.SetBalance(0, 0));

    private static bool IsDotLit => ObjectPooling.MainMenu.objNotiQuest.IsShown;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ClaimingAllPaysEveryQuestOnceAndLeavesTheCrowningOneForAClaimOfItsOwn()
    {
        // Relies on the enum's order: the ordinary quests lie from QuestLoginGame up to, but not
        // including, QuestCompleteAll. Progress of 5 is more than a target of 3, yet the list
        // shows 3/3.
        for (QuestAchievementEnum kind = QuestLoginGame; kind < QuestCompleteAll; kind++)
            game.Hub.questData.SetProgress(kind, 5, isReLoadScroll: true);
        game.Tap("Quests");
        Assert.True(game.Shows("3/3"));

        // The second tap must pay nothing. The dot stays lit because the crowning quest is still
        // open, and claiming that adds (500, 10).
        game.TapThrough("ClaimAll", "ClaimAll");
        Assert.Equal((new Payout(930, 10), true), (game.SettledBalance(), IsDotLit));

        game.Tap("ClaimQuestCompleteAll");
        Assert.Equal((new Payout(1430, 20), false), (game.SettledBalance(), IsDotLit));
    }

    [Theory]
    [InlineData("ClaimAll")]
    [InlineData("ClaimAchieVersus10Time")]
    public void AnAchievementPaysAllItsUnpaidTiersAndThenShowsTheNext(string button)
    {
        game.TapThrough("Quests", "AchievementTab");
        // Progress adds up: 12 passes the tier at 10, and 23 more makes 35, which passes 20 and
        // 30. The tiers column counts all tiers paid so far, so the balance goes from (500, 5) to
        // (1500, 15).
        foreach ((int progress, int tiers, string shown) in new[] { (12, 1, "12/20"), (23, 3, "35/40") })
        {
            game.Hub.achievementData.SetProgress(AchieVersus10Time, progress, isReLoadScroll: true);
            game.Tap(button);
            Assert.Equal(new Payout(500 * tiers, 5 * tiers), game.SettledBalance());
            Assert.True(game.Shows(shown) && game.CanTap("GoAchieVersus10Time"));
        }
    }

    [Fact]
    public void TheDotOfAnUnclaimedQuestGoesOutWithTheDailyReset()
    {
        game.Hub.questData.SetProgress(QuestStory1Time, 1, isReLoadScroll: false);
        game.Restart();
        Assert.True(IsDotLit);

        // The quest was never claimed, so only the daily reset can put the dot out.
        game.Restart(TimeSpan.FromDays(1));
        Assert.False(IsDotLit);
    }

    [Theory]
    [InlineData("StoryController", QuestStory1Time, QuestStory3Time, AchieCompelete10Story)]
    [InlineData("SpinController", QuestSpin1Time, QuestSpin3Time, AchieSpin30Time)]
    [InlineData(nameof(SelectModeController), QuestVersus1Time, QuestVersus3Time, AchieVersus10Time)]
    [InlineData(nameof(SelectModeController), QuestJoinTournament, AchieWinLoseTournament10Time)]
    [InlineData("DailyRewardController", AchieLogin7Day)]
    [InlineData(nameof(UIHeroController), AchieSpend10000Gold, AchieSpend100Gem)]
    internal void GoLeadsToWhereTheProgressIsMadeAndBack(string screen, params QuestAchievementEnum[] kinds)
    {
        // With a fighter chosen the story quests lead straight to the map; without one the roster
        // would come first.
        game.Hub.storyData.characterID = CharacterID.Ruto;
        game.Tap("Quests");
        foreach (QuestAchievementEnum kind in kinds)
        {
            // Leaves a mode behind as an earlier visit might. The roster opened from an
            // achievement must clear it to None, or it would act as the tournament's picker.
            game.Hub.fightMode = FightMode.Tournament;
            game.TapThrough(game.Hub.Mission(kind).IsQuest ? "QuestTab" : "AchievementTab", $"Go{kind}");
            Assert.Equal(screen, ObjectPooling.MainMenu.TopPanel.GetType().Name);
            if (screen == nameof(UIHeroController))
                Assert.Equal(FightMode.None, game.Hub.fightMode);
            // Back must return to the quest screen, since the next round looks for its tab there.
            game.Tap("back");
        }
    }

    [Theory]
    [InlineData(FightMode.StoryMode, QuestStory1Time, QuestStory3Time, AchieCompelete10Story)]
    [InlineData(FightMode.VesusMode, QuestVersus1Time, QuestVersus3Time, AchieVersus10Time)]
    [InlineData(FightMode.Tournament, QuestJoinTournament, AchieWinLoseTournament10Time)]
    internal void AMatchAdvancesTheMissionsOfItsModeAndNoOthers(FightMode mode, params QuestAchievementEnum[] kinds)
    {
        game.EnterMatch(mode);
        game.Decide(isWin: true);
        // Waits for the last kind listed, and the restart then makes the check read saved
        // progress.
        game.RunSkipping(() => game.Hub.Mission(kinds[^1]).numberMissionComplete > 0);
        game.Restart();

        // Goes through the whole enum, so a match that also advanced another mode's mission would
        // fail.
        Assert.All(
            Enum.GetValues<QuestAchievementEnum>(),
            kind => Assert.Equal(kinds.Contains(kind) ? 1 : 0, game.Hub.Mission(kind).numberMissionComplete));
    }

    [Fact]
    public void AStoryQuestLeadsThroughTheRosterToTheMapWhileNoFighterIsChosen()
    {
        game.TapThrough("Quests", "GoQuestStory1Time", "Next");

        Assert.True(game.CanTap("1-1"));
    }

    [Fact]
    public void SwitchingTheLanguageRelabelsTheOpenListAtOnce()
    {
        game.Tap("Quests");

        // The quest list stays open beneath the settings, so its rows must change without being
        // opened again.
        game.TapWhenReady("menu", "Settings", "NextLanguage");

        Assert.True(game.Shows("Nhiệm vụ hằng ngày") && game.Shows("Đấu 3 trận cốt truyện") && game.Shows("Nhận tất cả"));
    }
}
