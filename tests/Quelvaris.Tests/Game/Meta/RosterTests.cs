/*
 * Buys, tries out and selects fighters through the roster, which behaves differently depending on
 * the hub's fightMode. Opened from the home screen it shows the player's own collection; opened
 * for the story or the tournament it is a picker whose Next confirms. The tests set balance, mode
 * or bracket before the screen opens, then compare the hub with what the taps should have changed.
 */
using Quelvaris.Engine.Input;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Composition;
using Quelvaris.Game.Meta.Heroes;
using Quelvaris.Game.Meta.Home;
using Quelvaris.Game.Meta.Popups;
using Quelvaris.Game.State;
using Quelvaris.Workbench.Driving;

namespace Quelvaris.Tests.Game.Meta;

/// <summary>Buying, practising and choosing fighters.</summary>
public sealed class RosterTests
{
    /// <summary>
    /// The balance is exactly the price, 1500 coins or 80 gems, so after one payment both balances
    /// must be 0.
    /// </summary>
    [Theory]
    [InlineData("Layla", 1500, 0, "Ok")]
    [InlineData("Pelipa", 0, 80, "back")]
    public void ABoughtFighterIsPaidForOnceAndKept(string name, float coins, float gems, string leaveBy)
    {
        using var game = GameDriver.AtHome(hub => (hub.UserEmpty.golds, hub.UserEmpty.gems) = (coins, gems));
        CharacterID id = Enum.Parse<CharacterID>(name);

        game.TapThrough("Heroes", name, "Unlock", "Recruit");
        // The button for leaving may not be ready right after the purchase, so the test waits for
        // it.
        game.RunUntil(() => game.CanTap(leaveBy));
        game.Tap(leaveBy);

        Assert.True(game.Shows("Owned"));
        Assert.False(game.CanTap("Unlock"));
        Assert.Contains($"CHARACTER_UNLOCKED_ID_{name}", game.Platform.Analytics.Events);
        game.Restart();
        Assert.True(game.Hub.GetDataCollectElementById(id)?.IsOwned);
        Assert.Equal((0, 0), (game.Hub.UserEmpty.golds, game.Hub.UserEmpty.gems));
    }

    [Fact]
    public void AFighterIsRefusedUntilTheCoinsSuffice()
    {
        // One coin less than Layla's price of 1500.
        using var game = GameDriver.AtHome(hub => hub.UserEmpty.golds = 1499);

        game.TapThrough("Heroes", "Layla", "Unlock");
        Assert.True(game.Shows("NotEnoughMoney"));
        Assert.False(game.CanTap("Recruit"));

        game.Tap("WatchAdsGetResource");
        game.RunSeconds(1);
        // With the video's coins added, Unlock leads to the offer itself. Cancelling it must cost
        // nothing and leave Layla locked.
        game.TapThrough("close", "Unlock", "Cancel");
        Assert.False(game.Hub.GetDataCollectElementById(CharacterID.Layla)?.IsOwned);
        Assert.Equal(1499 + PopupNotEnoughMoney.VideoGold, game.Hub.UserEmpty.golds);
    }

    [Fact]
    public void ALockedFighterCanBePractised()
    {
        using var game = GameDriver.AtHome();

        game.TapThrough("Heroes", "Zavir", "Practice");
        game.RunUntilScene(MatchScene.Name);

        Assert.Equal((FightMode.Training, CharacterID.Zavir), (game.Hub.fightMode, game.Hub.idPlayer));
    }

    [Fact]
    public void TheStoryStartsFromTheFirstOwnedFighterAndTakesOnlyOwnedOnes()
    {
        using var game = GameDriver.AtHome(hub => hub.fightMode = FightMode.StoryMode);
        ObjectPooling.MainMenu.ClickUIHero(isMainClick: false);
        Assert.Equal(CharacterID.Korn, game.Hub.storyData.characterID);

        // Layla is not owned, so tapping her shows her but leaves Ruto as the story's fighter,
        // with neither Next nor Practice available.
        game.TapThrough("Ruto", "Layla");

        Assert.Equal(CharacterID.Ruto, game.Hub.storyData.characterID);
        Assert.False(game.CanTap("Next"));
        Assert.False(game.CanTap("Practice"));
    }

    [Fact]
    public void TheTournamentsPickerNamesTheTournamentAndTheRosterOpensOnThePlayersOwnFighter()
    {
        using var game = GameDriver.AtHome(hub => hub.ProfileData.indexAvatar = CharacterID.Ruto);

        Label title = game.World.Root.Descendants().OfType<TopBar>().Single().txtTitleTopPanel;

        game.TapThrough("Tournament", "TournamentPlay");
        Assert.Equal("TournamentFighter", title.Term);
        Assert.True(game.Shows("EnterTournament"));

        // Two steps back, one from the picker and one from the tournament screen, lead home. The
        // roster must then carry its own title again and not the tournament's.
        game.Press(Key.Escape);
        game.Press(Key.Escape);
        game.Tap("Heroes");
        Assert.Equal("Heroes", title.Term);
        Assert.Equal(CharacterID.Ruto, UIHeroController.THIS.characterIdSelected);
    }

    [Fact]
    public void SelectingLeavesARunningTournamentItsFighter()
    {
        // The prepared bracket is already under way with Ruto in wave 1. Choosing Korn must
        // neither replace him nor set the wave back.
        using var game = GameDriver.AtHome(hub => PlayedBracket.Prepare(hub.touramentData, true));
        game.Hub.fightMode = FightMode.Tournament;
        ObjectPooling.MainMenu.ClickUIHero(isMainClick: false);

        game.TapThrough("Korn", "Next");

        Assert.Equal((CharacterID.Ruto, 1), (game.Hub.touramentData.characterID, game.Hub.touramentData.wave));
    }
}
