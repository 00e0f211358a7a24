/*
 * Drives the shop from an empty purse, so the final balance is exactly what the deals or videos
 * paid. The first test moves the clock by restarting the game after a given time; the second
 * reaches the shop through the popup for missing money.
 */
using Quelvaris.Game.Meta.Home;
using Quelvaris.Game.Meta.Popups;
using Quelvaris.Game.State.Roster;
using Quelvaris.Workbench.Driving;

namespace Quelvaris.Tests.Game.Meta;

/// <summary>The shop's daily deals and free videos.</summary>
public sealed class ShopTests : IDisposable
{
    private readonly GameDriver game = GameDriver.AtHome(hub => (hub.UserEmpty.golds, hub.UserEmpty.gems) = (0, 0));

    public void Dispose() => game.Dispose();

    [Fact]
    public void DealsAreTakenInOrderAndRenewedOnceADay()
    {
        game.Tap("Shop");
        // The second deal stays locked until the first is taken.
        Assert.False(game.CanTap("DealGold1"));
        game.TapThrough("DealGold0", "DealGold1", "DealGold2", "DealGem0");
        game.RunSeconds(0.1f);
        game.Restart(TimeSpan.FromHours(23));
        Assert.Equal(game.Hub.UserEmpty.listGoldDealsReward.Sum(), game.Hub.UserEmpty.golds);
        Assert.Equal((3, 1), (game.Hub.UserEmpty.indexCollectGoldDeals, game.Hub.UserEmpty.indexCollectGemDeals));

        // The restarts add up to 23 + 2 = 25 hours, which passes the day's limit and sets both
        // indexes back to 0.
        game.Restart(TimeSpan.FromHours(2));
        Assert.Equal((0, 0), (game.Hub.UserEmpty.indexCollectGoldDeals, game.Hub.UserEmpty.indexCollectGemDeals));

        // The day's reward is still unclaimed, which must not renew the deals at every return.
        game.Hub.UserEmpty.indexCollectGemDeals = 2;
        game.Hub.SaveUserEmpty();
        game.Restart();
        Assert.Equal(2, game.Hub.UserEmpty.indexCollectGemDeals);
    }

    [Theory]
    [InlineData(UnlockType.UnlockGold, 300, 0)]
    [InlineData(UnlockType.UnlockGems, 0, 5)]
    internal void AShortageLeadsToTheTabOfItsCurrencyWhoseVideoPaysAgainAndAgain(UnlockType lacking, int coins, int gems)
    {
        // The currency lacking chooses the tab that the popup's Shop button opens.
        PopupNotEnoughMoney.THIS.SetTextResources(lacking, 999);
        PopupNotEnoughMoney.THIS.OpenPanel(PanelKind.Popup, isHidePrevPanel: false);
        game.TapThrough("Shop", "ShopFree", "ShopFree");
        game.RunSeconds(1);

        // ShopFree is tapped twice, so two videos must pay: 2 * 300 = 600 coins or 2 * 5 = 10
        // gems, and nothing of the other currency.
        Assert.Equal((2 * coins, 2 * gems), (game.Hub.UserEmpty.golds, game.Hub.UserEmpty.gems));
    }
}
