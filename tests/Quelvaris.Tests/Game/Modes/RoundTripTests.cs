/*
 * Walks from the home screen through a mode's pages into its match and back again. Fight starts
 * the match from a page that offers it and decides the outcome, but leaves the way home to the
 * caller, since a win and a loss end differently. The tournament tests put restarts between the
 * fights, so the bracket has to come back from what was saved.
 */
using Quelvaris.Engine.Input;
using Quelvaris.Game.Combat.Matches;
using Quelvaris.Game.Composition;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Tournaments;
using Quelvaris.Workbench.Driving;

namespace Quelvaris.Tests.Game.Modes;

/// <summary>From the home screen into a mode's matches and back, by taps alone; only the knock-outs are given.</summary>
public sealed class RoundTripTests
{
    [Fact]
    public void AVersusWinPaysForItsDifficultyAndReturnsToTheGrid()
    {
        using var game = GameDriver.AtHome();
        game.TapThrough("Versus", "VersusHarder", "VersusPlay", "Ruto", "Pick", "Korn");

        Fight(game, isWin: true);
        game.TapWhenReady("NoThanks");
        game.RunUntilScene(HomeScene.Name);

        // A player begins with 200 gold and 10 gems; one win at the raised difficulty adds 180 and
        // 1.
        Assert.Equal((200 + 180, 10 + 1), (game.Hub.UserEmpty.golds, game.Hub.UserEmpty.gems));
        Assert.True(game.CanTap("Pick"));
        game.TapThrough("back", "back");
        Assert.True(game.CanTap("Story"));
    }

    [Theory]
    [InlineData("Story", FightMode.StoryMode)]
    [InlineData("Versus", FightMode.VesusMode)]
    [InlineData("Tournament", FightMode.Tournament)]
    internal void EnterAloneLeadsFromAModesButtonIntoItsMatch(string button, FightMode mode)
    {
        using var game = GameDriver.AtHome();
        game.Tap(button);

        // Enter is pressed up to four times, half a second apart, and no more once a match exists,
        // so that no key press goes into the fight.
        for (int screens = 0; screens < 4 && game.World.Find<GameManager>() is null; screens++)
        {
            game.RunSeconds(0.5f);
            game.Press(Key.Enter);
        }

        game.RunUntilScene(MatchScene.Name);
        Assert.Equal(mode, game.Hub.fightMode);
    }

    [Fact]
    public void ATournamentIsWonAcrossRestarts()
    {
        using var game = GameDriver.AtHome();
        game.TapThrough("Tournament", "TournamentPlay", "Ruto", "Next");
        HashSet<CharacterID> beaten = [];

        for (int stage = 0; stage < TournamentData.Stages; stage++)
        {
            // Restarts come before the second stage and every other one after it, so both kinds of
            // passage between stages are tried.
            if (stage % 2 == 1)
                RestartToBracket(game);
            Fight(game, isWin: true);
            Assert.Equal(CharacterID.Ruto, game.Hub.idPlayer);
            // Add returns false for an opponent already beaten, so nobody may be met twice.
            Assert.True(beaten.Add(game.Hub.idNpc));
            game.RunUntilScene(HomeScene.Name);
        }

        game.Tap("RewardVideo");
        game.TapWhenReady("Claim");
        game.RunSeconds(2);
        Assert.True(game.Shows("youWin"));
        // The video triples the easy prize of 800 gold and 5 gems.
        Assert.Equal((200 + (3 * 800), 10 + (3 * 5)), (game.Hub.UserEmpty.golds, game.Hub.UserEmpty.gems));
        Assert.Single(game.Platform.Analytics.Events, "TOURNAMENT_EASY_WIN");
    }

    [Fact]
    public void ATournamentIsLostAfterARestart()
    {
        using var game = GameDriver.AtHome();
        game.TapThrough("Tournament", "TournamentPlay", "Next");
        Fight(game, isWin: true);
        game.RunUntilScene(HomeScene.Name);
        RestartToBracket(game);

        Fight(game, isWin: false);
        game.TapWhenReady("NoThanks");
        game.TapWhenReady("ResultHome");
        game.RunUntilScene(HomeScene.Name);

        Assert.True(game.Shows("youLose"));
        // The bracket is played to its end without the player, and somebody else becomes champion.
        Assert.NotEqual(game.Hub.touramentData.characterID, game.Hub.touramentData.Champion);
        Assert.Equal((200, 0), (game.Hub.UserEmpty.golds, game.Hub.ProfileData.tournamentPoint));
        Assert.Contains("TOURNAMENT_EASY_FAIL", game.Platform.Analytics.Events);
    }

    private static void Fight(GameDriver game, bool isWin)
    {
        game.Tap("Fight");
        game.RunUntilScene(MatchScene.Name);
        game.Decide(isWin);
    }

    /// <summary>
    /// The saved bracket opens directly after TournamentPlay; no fighter is chosen again, and Fight
    /// can follow.
    /// </summary>
    private static void RestartToBracket(GameDriver game)
    {
        game.Restart();
        game.TapThrough("Tournament", "TournamentPlay");
    }
}
