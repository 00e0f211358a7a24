/*
 * Presses Esc on the home screen and elsewhere and checks whether the quit question appears and
 * what each answer does. Enter accepts the question; Esc or No dismisses it. The game only marks
 * that quitting is asked for, so the tests read IsQuitAsked and restart the driver to see what was
 * saved.
 */
using Quelvaris.Engine.Input;
using Quelvaris.Game.Meta.Home;
using Quelvaris.Game.Meta.Wallet;
using Quelvaris.Workbench.Driving;

namespace Quelvaris.Tests.Game.Meta;

/// <summary>Esc on the bare home screen asks whether to end the game, and only yes ends it.</summary>
public sealed class QuitTests : IDisposable
{
    private readonly GameDriver game = GameDriver.AtHome(hub => hub.UserEmpty.golds = 1000);

    public void Dispose() => game.Dispose();

    [Fact]
    public void YesEndsTheRunWithCoinsStillInFlightSaved()
    {
        // The 250 coins are still flying when the game ends. They must already be counted in the
        // save, which gives 1000 + 250 after the restart.
        CoinGemController.THIS.Change_Gold_Effect(250, Vector2.Zero);
        game.Press(Key.Escape);
        Assert.True(game.Shows("QuitQuestion"));
        game.Press(Key.Enter);
        Assert.True(game.World.IsQuitAsked);

        game.Restart();
        Assert.Equal(1250, game.Hub.UserEmpty.golds);
    }

    [Theory]
    [InlineData("Esc")]
    [InlineData("No")]
    public void TheOtherAnswersLeaveTheHomeScreenAsItWas(string answer)
    {
        // The first Esc opens the question, and in the Esc case the second one closes it.
        game.Press(Key.Escape);
        if (answer == "No")
            game.Tap("No");
        else
            game.Press(Key.Escape);

        Assert.False(game.Shows("QuitQuestion"));
        Assert.False(game.World.IsQuitAsked);

        // The home screen's own keys work again: Enter opens the story.
        game.Press(Key.Enter);
        Assert.True(game.Get<MainMenuUI>().IsHaveHidePrevMenu());
    }

    [Fact]
    public void OnAnyOtherScreenEscGoesBackWithoutAsking()
    {
        game.Tap("Heroes");
        game.Press(Key.Escape);

        Assert.False(game.Shows("QuitQuestion"));
        Assert.True(game.CanTap("Story"));
    }
}
