/*
 * Switches the shop's tabs and pays for watched videos. A free reward takes two steps: ShowReward
 * notes the kind and requests the video, then Watch_ADS_Shop_Success pays the kind that was noted.
 * A deal is paid by RewardDealsVideo, which advances that row's counter in User and redraws. The
 * cells take their states from those two counters alone, so code that changes a counter must
 * redraw the rows as well.
 */
using Quelvaris.Engine.Scenes;
using Quelvaris.Game.Meta.Home;
using Quelvaris.Game.Meta.Wallet;
using Quelvaris.Game.State.Adverts;
using Quelvaris.Game.State.DailyRewards;
using Quelvaris.Game.State.User;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.State.HubAccess;

namespace Quelvaris.Game.Meta.Shop;

/// <summary>The shop: the day's two rows of video deals, and coins or gems for a video without limit.</summary>
internal sealed partial class ShopUIController : PanelBase
{
    public const int DealsTab = 0;
    public const int CoinTab = 1;
    public const int GemTab = 2;

    /// <summary>
    /// Both amounts are shown on the free pages and paid after the video, so one change here keeps
    /// the two equal.
    /// </summary>
    private const int FreeGold = 300;
    private const int FreeGems = 5;

    /// <summary>
    /// Kept between request and payment, because the request names only FreeShop and the success
    /// call brings no argument.
    /// </summary>
    private TypeReward typeRewardVideo;

    public static ShopUIController THIS => World.Current.Get<ShopUIController>();

    public void ToggleModeClick(int index)
    {
        PlayClick();
        ChangeTabShop(index);
    }

    public void ChangeTabShop(int index) => toggleShops.Choose(index, cgPanelShops);

    public void OpenTabInShop(int index)
    {
        // A shop that is already visible only changes its tab and is not opened again.
        if (!IsVisible)
            OpenPanel(PanelKind.Panel, isHidePrevPanel: true);
        ToggleModeClick(index);
    }

    public void ShowReward(TypeReward type)
    {
        PlayClick();
        typeRewardVideo = type;
        Adverts.ShowRewardedAd(TypeAds.FreeShop);
    }

    public void Watch_ADS_Shop_Success()
    {
        if (typeRewardVideo == TypeReward.GOLD)
            CoinGemController.THIS.Change_Gold_Effect(FreeGold, posGetFree);
        else
            CoinGemController.THIS.Change_Gem_Effect(FreeGems, posGetFree);
    }

    /// <summary>Pays the next deal of a row. Its count is saved when the wallet credits the amount.</summary>
    public void RewardDealsVideo(TypeAds type)
    {
        bool isCoins = type == TypeAds.ShopGoldDeals;
        // A reference, so that the increment below writes straight into the user's own counter.
        ref int collected = ref isCoins ? ref User.indexCollectGoldDeals : ref User.indexCollectGemDeals;
        // A full row pays nothing, which also keeps the index below within the day's deals.
        if (collected >= UserEmpty.DealsPerDay)
            return;
        // With one deal collected, this pays index 1 and leaves the counter at 2. It must come
        // before the wallet call, whose save is to include the new count.
        int deal = collected++;
        if (isCoins)
            CoinGemController.THIS.Change_Gold_Effect(User.listGoldDealsReward[deal], listDealGold[deal].GlobalPosition);
        else
            CoinGemController.THIS.Change_Gem_Effect(User.listGemDealsReward[deal], listDealGem[deal].GlobalPosition);
        ShowDeals();
    }

    /// <summary>Offers the day's deals afresh.</summary>
    public void ResetDeals()
    {
        User.indexCollectGoldDeals = User.indexCollectGemDeals = 0;
        // No wallet call follows here, so the cleared counters need a save of their own.
        Hub.SaveUserEmpty();
        ShowDeals();
    }

    public void SetStateDealsGold() => SetStates(listDealGold, User.indexCollectGoldDeals);

    public void SetStateDealsGem() => SetStates(listDealGem, User.indexCollectGemDeals);

    protected override void OnFirstFrame()
    {
        // Chosen directly, since ToggleModeClick would play a click that nobody made.
        ChangeTabShop(DealsTab);
        ShowDeals();
    }

    private static void SetStates(DealElementShop[] row, int collected)
    {
        // With one of three collected, the row reads Claimed, CanClaim, CanNotClaim. Once the
        // count reaches the row's length, all are Claimed.
        for (int i = 0; i < row.Length; i++)
            row[i].SetData(i < collected ? DealState.Claimed : i == collected ? DealState.CanClaim : DealState.CanNotClaim);
    }

    private void ShowDeals()
    {
        SetStateDealsGold();
        SetStateDealsGem();
    }
}
