/*
 * Checks that the balance, the saved data and the number on screen agree once rewards have landed,
 * and where they may differ on the way. Coins with an effect fly to the wallet for a moment, so
 * the tests wait for them, or close the game in mid-flight to see that nothing is lost or paid
 * twice.
 */
using Quelvaris.Engine.Input;
using Quelvaris.Game.Meta.Popups;
using Quelvaris.Game.Meta.Wallet;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Quests;
using Quelvaris.Workbench.Driving;

namespace Quelvaris.Tests.Game.Meta;

/// <summary>Coins and gems arrive exactly once.</summary>
public sealed class WalletTests : IDisposable
{
    private readonly GameDriver game = GameDriver.AtHome(hub => (hub.UserEmpty.golds, hub.UserEmpty.gems) = (2000, 0));

    private (float Coins, float Gems) Balance => (game.Hub.UserEmpty.golds, game.Hub.UserEmpty.gems);

    public void Dispose() => game.Dispose();

    [Fact]
    public void OverlappingChangesAreAllCreditedAndShownAndOnlySpendingCountsForTheAchievement()
    {
        CoinGemController.THIS.Change_Gold_Effect(100, Vector2.Zero);
        // Short enough that the first coins are still on their way when the next changes come in.
        game.RunSeconds(0.3f);
        CoinGemController.THIS.Change_Gold_Effect(-10, Vector2.Zero);
        CoinGemController.THIS.Change_Gold(-1500);
        CoinGemController.THIS.Change_Gem_Effect(37, Vector2.Zero);
        game.RunSeconds(2);

        // 2000 + 100 - 1500 = 600. The -10 sent through the effect neither lowers the balance nor
        // counts as spending, so the achievement stands at 1500.
        Assert.Equal((600, 37), Balance);
        Assert.True(game.Shows("600") && game.Shows("37"));
        Assert.Equal(1500, game.Hub.Mission(QuestAchievementEnum.AchieSpend10000Gold).numberMissionComplete);
    }

    [Fact]
    public void APopupsRewardIsSavedAsItOpensWhileTheWalletCountsItOnlyAsThePopupIsLeft()
    {
        ObjectPooling.PopupReward.OpenPopup(100, 5, TypeRewardPopup.RewardX2);
        game.RunSeconds(1.5f);
        // The save already holds 2000 + 100 coins, so closing the game now would not lose the
        // reward, while the display still says 2000.
        Assert.Contains("\"golds\":2100.0,\"gems\":5.0", game.Platform.Store.GetString(StaticValue.UserEmpty), StringComparison.Ordinal);
        Assert.True(game.Shows("2000") && !game.Shows("2100"));

        game.Press(Key.Escape);
        game.RunSeconds(0.5f);
        // Half a second after leaving, the coins are still flying and the old number stands.
        Assert.True(game.Shows("2000"));
        game.RunSeconds(1);
        Assert.True(game.Shows("2100") && game.Shows("5"));
    }

    [Theory]
    [InlineData("decline", 1)]
    [InlineData("back", 1)]
    [InlineData("another popup", 1)]
    [InlineData("closing the window", 1)]
    [InlineData("video", 3)]
    public void ARewardIsPaidOnceHoweverItsPopupIsLeft(string way, int factor)
    {
        ObjectPooling.PopupReward.OpenPopup(100, 5, TypeRewardPopup.RewardX3);
        // Declining is offered only after a delay, hence the wait before any way out is tried.
        Assert.False(game.CanTap("NoThanks"));
        game.RunSeconds(1.5f);
        // Closing the window has no branch here, because the restart below does just that with the
        // popup still open.
        switch (way)
        {
            case "decline":
                game.Tap("NoThanks");
                break;
            case "back":
                game.Press(Key.Escape);
                break;
            case "another popup":
                ObjectPooling.PopupReward.OpenPopup(0, 0, TypeRewardPopup.Claim);
                break;
            case "video":
                game.Tap("RewardVideo");
                game.RunUntil(() => game.CanTap("Claim"));
                game.Tap("Claim");
                break;
        }

        // The coins are still in the air when the window closes.
        game.Restart();
        // The video triples the reward to 300 coins and 15 gems, giving 2300 and 15; the other
        // ways give 2100 and 5.
        Assert.Equal((2000 + (100 * factor), 5 * factor), Balance);
    }
}
