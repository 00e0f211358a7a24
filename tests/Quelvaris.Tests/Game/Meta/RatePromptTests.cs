/*
 * Checks the rating popup from two sides: where an answer sends the player, and how often the
 * popup comes by itself. The first test opens it from the menu and reads the link handed to the
 * device, the second calls ShowRateUs forty times and notes when the popup is visible.
 */
using Quelvaris.Game.Meta.Popups;
using Quelvaris.Game.State;
using Quelvaris.Workbench.Driving;

namespace Quelvaris.Tests.Game.Meta;

/// <summary>When the player is asked for a rating, and where the answer leads.</summary>
public sealed class RatePromptTests
{
    [Theory]
    [InlineData("Star5", "https://store.example/quelvaris")]
    [InlineData("Star2", "mailto:team@example.org?subject=Feedback%20Quelvaris-Version%201.0.0&body=Please%20send")]
    public void FiveStarsLeadToTheStoreAndFewerToAMail(string star, string link)
    {
        using var game = GameDriver.AtHome(hub =>
            (hub.config.storeAddress, hub.config.feedbackMail) = ("https://store.example/", "team@example.org"));
        game.Tap("menu");
        game.RunSeconds(0.5f);
        game.Tap("RateUs");
        // Rate stays locked until a star is chosen.
        Assert.False(game.CanTap("Rate"));
        game.Tap(star);
        game.Tap("Rate");

        Assert.StartsWith(link, Assert.Single(game.Platform.Device.OpenedLinks), StringComparison.Ordinal);
        Assert.True(game.Platform.Store.HasKey(StaticValue.RateUs));
    }

    [Fact]
    public void ThePromptComesOnEveryTenthOccasionFromTheFifthUntilItIsAnswered()
    {
        using var game = GameDriver.AtHome();
        List<int> prompted = [];
        for (int occasion = 1; occasion <= 40; occasion++)
        {
            ObjectPooling.GoogleMobileAdsController.ShowRateUs();
            if (!game.Get<PopupRate>().IsVisible)
                continue;
            prompted.Add(occasion);
            // Rate is never tapped here. Choosing five stars and closing leaves the question open,
            // so it returns at 15 and 25, while one star counts as an answer even when closed, so
            // it does not come at 35.
            game.Tap(occasion < 25 ? "Star5" : "Star1");
            game.Tap("close");
        }

        Assert.Equal([5, 15, 25], prompted);
    }
}
