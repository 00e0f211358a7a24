/*
 * Shows one deal and starts its video, but keeps no state of its own about whether it was taken.
 * SetData turns the state it is given into button, lock, check mark and colours. ClickWatch checks
 * the day's count in the user record and asks for the advert, so a new state appears on the card
 * only when SetData is called again.
 */
using Quelvaris.Engine.Scenes;
using Quelvaris.Game.State.Adverts;
using Quelvaris.Game.State.Quests;
using Quelvaris.Game.State.User;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.State.HubAccess;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Meta.Shop;

/// <summary>One of the day's video deals. Only the next one of its row can be taken.</summary>
internal sealed class DealElementShop : Node
{
    private const float TakenOpacity = 0.3f;

    private readonly RewardType rewardType;
    private readonly Plate card = new(236, 222, Tone.Card);
    private readonly ActionButton btn;
    private readonly Node objUnClaim = Icon("lock", 44);
    private readonly Node objClaimed = Icon("check", 96);
    private readonly Node heap;

    public DealElementShop(RewardType rewardType, int amount, int place)
    {
        this.rewardType = rewardType;
        btn = new ActionButton("ShopWatch", Tone.Gold, ClickWatch, 196, 48, "video").Named($"Deal{rewardType}{place}");
        // The place in the row also sets the size of the heap, so later deals look richer.
        heap = TreasureHeap.Of(rewardType != RewardType.Gold, place);
        Add(card.With(
            heap.Scaled(0.88f).At(0, -48),
            Plain($"+{amount}", TextStyles.Heading(32), 200, 42).At(0, 24),
            btn.At(0, 74),
            objUnClaim.At(-88, -80),
            objClaimed.At(0, -44)));
    }

    /// <summary>
    /// Sets every mark for all three states, so it can be called again at any time. A claimed deal
    /// shows the check over a faded heap, and one that cannot be claimed yet shows the lock; both
    /// have the button disabled.
    /// </summary>
    public void SetData(DealState dealState)
    {
        btn.IsEnabled = dealState == DealState.CanClaim;
        btn.Caption.Term = dealState == DealState.Claimed ? "ShopTaken" : "ShopWatch";
        card.Tone = btn.IsEnabled ? Tone.Chosen : Tone.Card;
        heap.Opacity = dealState == DealState.Claimed ? TakenOpacity : 1;
        objUnClaim.IsShown = dealState == DealState.CanNotClaim;
        objClaimed.IsShown = dealState == DealState.Claimed;
    }

    public void ClickWatch()
    {
        bool isCoins = rewardType == RewardType.Gold;
        // Coins and gems are counted apart, so using up one row leaves the other open. Once the
        // count reaches DealsPerDay, a click does nothing.
        if ((isCoins ? User.indexCollectGoldDeals : User.indexCollectGemDeals) < UserEmpty.DealsPerDay)
            Adverts.ShowRewardedAd(isCoins ? TypeAds.ShopGoldDeals : TypeAds.ShopGemDeals);
    }
}
