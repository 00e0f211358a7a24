/*
 * Looks at the bracket in states that would take many fights to reach. PlayedBracket.Prepare
 * writes the results into the hub's tournament data before the home screen is used, one flag for
 * each match played, true for a win. The tests then open the bracket by taps and check the prize,
 * the drawing and the clearing of the saved data, in part after a restart.
 */
using Quelvaris.Engine.Scenes;
using Quelvaris.Game.Modes.Tournament;
using Quelvaris.Game.State;
using Quelvaris.Game.Theme;
using Quelvaris.Workbench.Driving;

namespace Quelvaris.Tests.Game.Modes;

/// <summary>The bracket's prize, its end and its difficulty.</summary>
public sealed class TournamentTests
{
    [Fact]
    public void AWonFinalPaysOnceAtTheDifficultyThatWasPlayed()
    {
        // Four wins complete the bracket, which was played on Easy.
        using var game = GameDriver.AtHome(hub => PlayedBracket.Prepare(hub.touramentData, true, true, true, true));

        // The window is closed on the prize, and the difficulty raised before the bracket is looked at.
        game.Restart();
        game.TapThrough("Tournament", "TournamentHarder", "TournamentPlay");
        game.RunSeconds(2);

        // The prize is the easy one of 800 gold and 5 gems on top of 200 and 10, although the
        // difficulty now stands higher; it was paid without the reward page being shown again.
        Assert.True(game.Shows("youWin"));
        Assert.False(game.Shows("TitleReward"));
        Assert.Equal((200 + 800, 10 + 5), (game.Hub.UserEmpty.golds, game.Hub.UserEmpty.gems));
        Assert.Equal(1, game.Hub.ProfileData.tournamentPoint);
        Assert.Single(game.Platform.Analytics.Events, "TOURNAMENT_EASY_WIN");
    }

    [Fact]
    public void TheTitleSweepsInOverAFreshBracket()
    {
        using var game = GameDriver.AtHome(hub => PlayedBracket.Prepare(hub.touramentData));
        game.TapThrough("Tournament", "TournamentPlay");
        Node? title = game.Labels.Single(label => label.Term == "TournamentName").Parent;
        // The label's parent carries the scale: it starts at more than one and a half times its
        // size and has settled at exactly 1 a second later.
        Assert.True(title?.Scale.X > 1.5f);

        game.RunSeconds(1);
        Assert.Equal(Vector2.One, title?.Scale);
    }

    [Theory]
    [InlineData("PlayAgain")]
    [InlineData("back")]
    public void LeavingALostBracketClearsItAndLeadsToANewOne(string button)
    {
        // One match won, the next one lost: the bracket is over, and its lines show both results.
        using var game = GameDriver.AtHome(hub => PlayedBracket.Prepare(hub.touramentData, true, false));
        game.TapThrough("Tournament", "TournamentPlay");
        BracketView view = game.Get<TouramentController>().Descendants().OfType<BracketView>().Single();
        Assert.Equal(Palette.Green, view.SlotAt(0, 0).Line);
        Assert.True(view.SlotAt(1, 0).IsGreyed);
        Assert.Equal(Palette.Red, view.SlotAt(3, 1).Line);

        game.TapThrough(button, "Korn", "Next");

        // The new bracket starts at wave 0, with the newly chosen fighter in the first place.
        Assert.Equal((0, (int)CharacterID.Korn), (game.Hub.touramentData.wave, game.Hub.touramentData.listCharacterWave1_16[0]));
        Assert.False(game.Shows("youLose"));
        Assert.True(game.CanTap("Fight"));
    }

    /// <summary>
    /// Each case starts from a bracket begun on Normal, where a first question was answered with
    /// No. No keeps the difficulty and the bracket; Yes clears the bracket, even in the last case,
    /// where the difficulty ends as Normal again.
    /// </summary>
    [Theory]
    [InlineData("TournamentHarder", "No", (int)ModeNpc.Normal, true)]
    [InlineData("TournamentHarder", "Yes", (int)ModeNpc.Hard, false)]
    [InlineData("TournamentDifficulty", "Yes", (int)ModeNpc.Normal, false)]
    public void ADifficultyChangeInMidBracketAsksFirst(string button, string answer, int difficulty, bool keepsBracket)
    {
        using var game = GameDriver.AtHome();
        game.TapThrough("Tournament", "TournamentHarder", "TournamentPlay", "Next", "back", "TournamentEasier", "No");

        game.TapThrough(button, answer);

        Assert.Equal((ModeNpc)difficulty, game.Hub.touramentData.currentDifficult);
        Assert.Equal(keepsBracket, game.Hub.touramentData.isFirtClickGoTourament);
        Assert.Equal(keepsBracket, game.Shows("NORMAL"));
    }

    [Fact]
    public void GivingUpClearsTheSavedBracketAndReturnsToTheModes()
    {
        using var game = GameDriver.AtHome(hub => PlayedBracket.Prepare(hub.touramentData, true));

        game.TapThrough("Tournament", "TournamentPlay", "NewTournament", "Yes");

        Assert.True(game.CanTap("TournamentPlay"));
        Assert.False(game.Shows("EASY"));
        // The restart shows that the clearing was saved too.
        game.Restart();
        Assert.False(game.Hub.touramentData.isFirtClickGoTourament);
    }
}
