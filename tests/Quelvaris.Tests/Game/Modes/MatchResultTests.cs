/*
 * Decides matches in each mode and checks what the result screens then offer, pay and record.
 * EnterMatch brings the game into a fight, Decide or a direct knock-out ends it, and taps or
 * passing time lead through revival and reward. Several tests restart the game before they read
 * the hub, so that they see what was saved and not merely what was in memory. The clock is set
 * with StartTime, which takes one second more than the clock is to show.
 */
using Quelvaris.Game.Combat.Matches;
using Quelvaris.Game.Composition;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Quests;
using Quelvaris.Game.State.Tournaments;
using Quelvaris.Workbench.Driving;
using Quelvaris.Workbench.Fakes;

namespace Quelvaris.Tests.Game.Modes;

/// <summary>What follows a knock-out: revival, rewards, stars and the next level.</summary>
public sealed class MatchResultTests
{
    /// <summary>
    /// The factor applies to the versus reward: only a video watched to its end triples it, and
    /// every other outcome leaves the single payment.
    /// </summary>
    [Theory]
    [InlineData("declined", 1)]
    [InlineData("watched", 3)]
    [InlineData("closed early", 1)]
    [InlineData("unavailable", 1)]
    [InlineData("window closed", 1)]
    public void AVersusWinPaysOnceWhateverBecomesOfTheVideo(string video, int factor)
    {
        using var game = GameDriver.AtHome();
        // Taken before the match, because the win itself changes the purse.
        float expected = game.Hub.UserEmpty.golds + (factor * game.Hub.dataVersusReward.RewardGold());
        game.EnterMatch(FightMode.VesusMode);
        game.Decide(isWin: true);
        game.Platform.Adverts.HasAdverts = video != "unavailable";
        game.Platform.Adverts.Viewing = video == "watched" ? AdvertViewing.Watched : AdvertViewing.ClosedEarly;
        // In the case left out here nothing is tapped after the knock-out; the restart below
        // follows at once, and the win must be paid all the same.
        if (video != "window closed")
        {
            game.RunUntil(() => game.CanTap("NoThanks"));
            game.Tap(video == "declined" ? "NoThanks" : "ResultTriple");
            game.RunFrames(2);
            // Once a video was started, the reward waits for Claim; without one the way home needs
            // no further tap.
            if (video is "watched" or "closed early")
                game.Tap("Claim");
            game.RunUntilScene(HomeScene.Name);
        }

        game.Restart();
        Assert.Equal((expected, 1), (game.Hub.UserEmpty.golds, game.Hub.ProfileData.versusPoint));
    }

    [Fact]
    public void TheClockStandsFromAKnockOutToARevivalOnTheLastFrameAndThereIsNoSecondOne()
    {
        using var game = GameDriver.AtHome(hub => hub.UserEmpty.gems = 5);
        GameManager match = game.EnterMatch(FightMode.VesusMode);
        game.RunUntilFight();
        // A start of 3 reads as 2 seconds left, which is the value expected after the revival.
        match.StartTime(3);
        game.Decide(isWin: false);
        Assert.True(game.Shows("4"));
        game.RunUntil(() => game.Shows("1"));
        // The button is pressed while the countdown shows 1 and released when it shows 0, so the
        // tap is completed at the last possible moment.
        game.Input.PressPointer(game.Labels.Single(label => label.Term == "ReviveGems").GlobalPosition);
        game.RunUntil(() => game.Shows("0"));
        game.Input.ReleasePointer(game.World.Input.PointerPosition);
        game.RunFrames(5);
        // The revival costs all 5 gems, and the clock still has its 2 seconds although the
        // countdown ran from 4 to 0 meanwhile.
        Assert.Equal((0, 2), (game.Hub.UserEmpty.gems, match.SecondsLeft));
        Assert.Equal(match.objPlayer.characterData.Hp / 2, match.objPlayer.currentHealth);
        Assert.True(game.CanTap("pause"));

        // A second knock-out goes straight to the defeat, with no new countdown.
        game.Decide(isWin: false);
        Assert.True(game.Shows("Defeat"));
    }

    [Theory]
    [InlineData("Watched", true)]
    [InlineData("ClosedEarly", false)]
    [InlineData("FailsToShow", false)]
    public void ARevivalVideoRevivesOrLetsTheCountdownRunOut(string viewing, bool revives)
    {
        // One gem short of the price of 5, so only the video is left as a way to revive.
        using var game = GameDriver.AtHome(hub => hub.UserEmpty.gems = 4);
        GameManager match = game.EnterMatch(FightMode.VesusMode);
        game.Decide(isWin: false);
        Assert.False(game.CanTap("ReviveGems"));
        game.Platform.Adverts.Viewing = Enum.Parse<AdvertViewing>(viewing);
        game.Tap("ReviveVideo");
        // The countdown starts at 4: after 3 seconds it is still open, and after 4.2 it has run
        // out unless the video revived the player.
        game.RunSeconds(3);
        Assert.False(game.Shows("Defeat"));
        game.RunSeconds(1.2f);
        Assert.Equal((revives, revives), (!match.objPlayer.isDead, !game.Shows("Defeat")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATournamentMatchIsRecordedAndCountedOnce(bool isWin)
    {
        using var game = GameDriver.AtHome();
        game.EnterMatch(FightMode.Tournament);
        game.Decide(isWin);
        // Only a loss stops at the revival offer, which has to be declined; a tournament knock-out
        // then allows no replay, just the way home.
        if (!isWin)
        {
            game.Tap("NoThanks");
            Assert.False(game.CanTap("Replay"));
            game.Tap("ResultHome");
        }

        game.RunUntilScene(HomeScene.Name);
        Assert.Equal(isWin ? TournamentData.Running : TournamentData.Lost, game.Hub.touramentData.isStateTourament);
        Assert.Equal(1, Progress(game, QuestAchievementEnum.AchieWinLoseTournament10Time));
    }

    [Fact]
    public void RunningOutOfTimeLosesWithoutAnOfferAndRecordsNothing()
    {
        using var game = GameDriver.AtHome();
        GameManager match = game.EnterMatch(FightMode.Tournament);
        game.RunUntilFight();
        Assert.True(game.Shows("3:29"));
        match.StartTime(1);
        game.RunUntil(() => game.CanTap("Replay"), within: 6);
        // Unlike a knock-out, a time-out leaves the bracket running, so the same match can be
        // replayed.
        Assert.Equal((0, TournamentData.Running), (match.SecondsLeft, game.Hub.touramentData.isStateTourament));
    }

    [Theory]
    [InlineData("versus", 0)]
    [InlineData("tournament", 0)]
    [InlineData("versus", 1)]
    public void AKnockOutWithNoSecondLeftLosesAsATimeOutDoesWithoutAnOffer(string mode, int secondsShown)
    {
        using var game = GameDriver.AtHome(hub => hub.UserEmpty.gems = 5);
        GameManager match = game.EnterMatch(mode == "versus" ? FightMode.VesusMode : FightMode.Tournament);
        game.RunUntilFight();
        match.StartTime(secondsShown + 1);
        // Waits until the player can take damage and is not defending, so that the knock-out meets
        // no protection.
        game.RunUntil(() => !match.objPlayer.canNotTakeDmg && !match.objPlayer.isDefending);
        PlayedMatch.KnockOut(match.objPlayer);
        game.RunSeconds(3.2f);

        bool isOffered = secondsShown > 0;
        // With 1 second shown the revival is offered; with 0 the result is that of a time-out,
        // with Replay at once.
        Assert.Equal((isOffered, !isOffered), (game.CanTap("ReviveGems"), game.CanTap("Replay")));
        Assert.Equal((5, TournamentData.Running), (game.Hub.UserEmpty.gems, game.Hub.touramentData.isStateTourament));
    }

    [Fact]
    public void MissionsFollowTheClockAsShownAndEachEarnsItsStarOnce()
    {
        using var game = GameDriver.AtHome();
        // Half of the health misses the middle mission. The 60 seconds cannot be the cause, since
        // the next win has only 59 and still completes the record.
        WinStory(game, healthShare: 0.5f, secondsShown: 60);
        Assert.Equal([1, 0, 1], game.Hub.storyData.CurrentMode.listMissionStoryMap[0].saveMissionStars);
        Assert.Contains("STORY_WINS_LEVEL_001_MODE_Easy", game.Platform.Analytics.Events);

        float golds = game.Hub.UserEmpty.golds;
        WinStory(game, healthShare: 0.6f, secondsShown: 59);
        game.Restart();
        int replayPay = game.Hub.storyDataConstance.elementStoryData[0].listStoryModeData[0].rewardGoldStorySecond;
        // The second win fills the gap to three stars and pays the replay's gold, not that of a
        // first win.
        Assert.Equal((3, golds + replayPay), (game.Hub.storyData.StarsOf(0).totalStarsCollected, game.Hub.UserEmpty.golds));
        Assert.Equal((2, 2), (game.Hub.ProfileData.storyPoint, Progress(game, QuestAchievementEnum.AchieCompelete10Story)));
    }

    /// <summary>
    /// Levels count from 0. From 17 the way leads on to 18; from 35 with 37 normal wins a notice
    /// appears and the open level stays 35; with 35 wins the button itself is missing.
    /// </summary>
    [Theory]
    [InlineData(40, 36, 3, "next level")]
    [InlineData(180, 180, 17, "next level")]
    [InlineData(40, 37, 35, "notice")]
    [InlineData(40, 35, 35, "no button")]
    public void NextOnNormalGoesOnUnlessTheNextLevelIsClosed(int easyWins, int normalWins, int level, string expected)
    {
        using var game = GameDriver.AtHome(hub =>
        {
            hub.WinLevels(easyWins);
            hub.WinLevels(normalWins, ModeNpc.Normal);
            hub.storyData.CurrentMode.currentMapOpen = level;
        });
        WinStory(game);
        Assert.Equal(expected != "no button", game.CanTap("Next"));
        if (expected == "no button")
            return;
        game.Tap("Next");
        Assert.Equal(expected == "notice", game.CanTap("ToTheMap"));
        Assert.Equal(expected == "notice" ? level : level + 1, game.Hub.storyData.CurrentMode.currentMapOpen);
    }

    /// <summary>
    /// Null when the achievement is not found, which fails a comparison with a number.
    /// </summary>
    private static float? Progress(GameDriver game, QuestAchievementEnum kind) =>
        game.Hub.achievementData.GetQuestAchievementById(kind)?.numberMissionComplete;

    /// <summary>
    /// Health and clock are set only once the fight runs, and before the win is decided, because
    /// the missions are judged by their values at that moment. It ends on the tap that declines the
    /// offer and does not wait for the home scene.
    /// </summary>
    private static void WinStory(GameDriver game, float healthShare = 1, int secondsShown = 100)
    {
        GameManager match = game.EnterMatch(FightMode.StoryMode);
        game.RunUntilFight();
        match.objPlayer.currentHealth *= healthShare;
        match.StartTime(secondsShown + 1);
        game.Decide(isWin: true);
        game.RunSkipping(() => game.CanTap("NoThanks"));
        game.Tap("NoThanks");
    }
}
