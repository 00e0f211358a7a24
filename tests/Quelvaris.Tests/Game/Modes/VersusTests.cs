/*
 * Works the versus grid by taps and reads the two picks from the hub, where None stands for a
 * random fighter. A tap fills the player's side first, and Pick moves on to the opponent's. The
 * trial tests begin with Borrow, which lends a locked fighter, and then move time on by running
 * the game or by restarting it later, since loan and cooldown are both tied to the clock.
 */
using Quelvaris.Game.Composition;
using Quelvaris.Game.State;
using Quelvaris.Game.State.User;
using Quelvaris.Workbench.Driving;

namespace Quelvaris.Tests.Game.Modes;

/// <summary>The picks and the trials of the versus grid.</summary>
public sealed class VersusTests
{
    /// <summary>
    /// The first opponent is a story boss and the second a fighter not yet owned; neither may stay,
    /// nor may Zavir on the player's side.
    /// </summary>
    [Theory]
    [InlineData((int)CharacterID.Campaign3_Boss1)]
    [InlineData((int)CharacterID.Layla)]
    public void PicksThatOtherModesLeftBecomeRandom(int opponent)
    {
        using var game = GameDriver.AtHome(hub => (hub.idPlayer, hub.idNpc) = (CharacterID.Zavir, (CharacterID)opponent));

        game.TapThrough("Versus", "VersusPlay", "Pick");

        Assert.Equal((CharacterID.None, CharacterID.None), Picks(game));
        Assert.True(game.Shows("Random"));
    }

    [Fact]
    public void NobodyFightsThemselves()
    {
        using var game = GameDriver.AtHome();

        // The last tap asks for Ruto as the opponent of Ruto and is ignored, so Korn stays.
        game.TapThrough("Versus", "VersusPlay", "Ruto", "Pick", "Korn", "Ruto");
        Assert.Equal((CharacterID.Ruto, CharacterID.Korn), Picks(game));

        // The other way round, the player takes the opponent's fighter, and the opponent falls
        // back to random.
        game.TapThrough("Repick", "Korn", "Pick");
        Assert.Equal((CharacterID.Korn, CharacterID.None), Picks(game));
    }

    [Fact]
    public void ATrialLendsAFighterForOneMatchAndThenCoolsDown()
    {
        using var game = GameDriver.AtHome();
        Borrow(game, "Layla");
        game.RunSeconds(1);
        // The cooldown of 15 minutes starts with the loan, not with the match: one second later it
        // reads 14:59.
        Assert.Contains(game.Labels, label => label.Text.EndsWith("0:14:59", StringComparison.Ordinal));

        // Tapping another locked fighter must not make the screen forget the loan.
        game.TapThrough("Zavir", "close", "Korn", "Fight");
        game.RunUntilScene(MatchScene.Name);
        Assert.Equal((CharacterID.Layla, CharacterID.Korn), Picks(game));
        // Entering the match uses the loan up, while the pick itself stays for this fight.
        Assert.DoesNotContain(game.Hub.listElementDataCharacter, row => row.isUsedTrial);

        // Five of the 15 minutes are over, so Layla shows the wait instead of a new trial.
        game.Restart(TimeSpan.FromMinutes(5));
        game.TapThrough("Versus", "VersusPlay", "Layla");
        Assert.True(game.Shows("NextTrial"));
        Assert.False(game.CanTap("Trial"));
    }

    [Fact]
    public void TheCountdownsEndTakesTheLoanBack()
    {
        using var game = GameDriver.AtHome();
        Borrow(game, "Layla");
        // Saved by hand, because the loan must still be there after the restart.
        game.Hub.SaveCollectionData();
        game.Restart(TimeSpan.FromSeconds(UserEmpty.TrialCooldownSeconds - 5));
        game.TapThrough("Versus", "VersusPlay", "Layla", "Pick");
        Assert.Equal(CharacterID.Layla, game.Hub.idPlayer);

        // Five seconds of the cooldown were left at the restart, so six are enough to pass its end
        // while the grid is open.
        game.RunSeconds(6);

        Assert.Equal(CharacterID.None, game.Hub.idPlayer);
        Assert.False(game.CanTap("Fight"));
        game.Tap("Layla");
        Assert.True(game.CanTap("Trial"));
    }

    [Fact]
    public void ASavedLoanDoesNotOutliveItsCooldown()
    {
        using var game = GameDriver.AtHome();
        Borrow(game, "Layla");
        game.Hub.SaveCollectionData();

        // An hour is longer than the cooldown, so the loan must be gone on loading, before the
        // grid is opened.
        game.Restart(TimeSpan.FromHours(1));

        Assert.DoesNotContain(game.Hub.listElementDataCharacter, row => row.isUsedTrial);
    }

    [Fact]
    public void OnlyAFighterBoughtOnTheGridBecomesThePick()
    {
        using var game = GameDriver.AtHome(hub => hub.UserEmpty.golds = 4000);

        game.TapThrough("Versus", "VersusPlay", "Ruto", "Zavir", "close", "back", "back");
        game.TapThrough("Heroes", "Layla", "Unlock", "Recruit", "back", "back");
        // Layla was bought on the Heroes page, so the earlier pick stays; Jaejon, bought on the
        // grid below, replaces it.
        Assert.Equal(CharacterID.Ruto, game.Hub.idPlayer);

        game.TapThrough("Versus", "VersusPlay", "Jaejon", "Unlock", "Recruit", "back");
        Assert.Equal(CharacterID.Jaejon, game.Hub.idPlayer);
        Assert.True(game.CanTap("Pick"));
    }

    private static (CharacterID, CharacterID) Picks(GameDriver game) => (game.Hub.idPlayer, game.Hub.idNpc);

    private static void Borrow(GameDriver game, string name)
    {
        game.TapThrough("Versus", "VersusPlay", name, "Trial");
        // The loan may take some frames to arrive; Fight becoming available is the sign that it
        // has.
        game.RunUntil(() => game.CanTap("Fight"));
    }
}
