using Quelvaris.Game.Meta.Home;
using Quelvaris.Game.Meta.Wallet;
using Quelvaris.Game.State.Adverts;
using Quelvaris.Game.State.Quests;
using static Quelvaris.Game.State.HubAccess;

namespace Quelvaris.Game.Meta.Popups;

/// <summary>
/// Shows coins and gems, and offers to multiply them by a video. What it shows is credited as it is shown, and its
/// closing only lets the coins fly.
/// </summary>
internal sealed partial class PopupReward : PanelBase
{
    private float totalGold;
    private float totalGem;
    private TypeRewardPopup m_typeReward;
    private bool isUnshown;

    public void ClickVideoReward() => Adverts.ShowRewardedAd(TypeAds.PopupRewardVideo);

    public void Claim() => Menu.BackClick();

    public void OpenPopup(float gold, float gem, TypeRewardPopup type)
    {
        // Opening comes first, since it closes a popup that is still open, and that may be this one with its old amounts.
        OpenPanel(PanelKind.Popup, isHidePrevPanel: false);
        Sounds.PlayRewardPopup();
        (totalGold, totalGem, m_typeReward, isUnshown) = (gold, gem, type, true);
        CoinGemController.THIS.Credit(new Payout(gold, gem));
        rewards.Show(gold, gem);
        offer.lcVideoReward.Term = type == TypeRewardPopup.RewardX2 ? "RewardX2" : "RewardX3";
        offer.Offer(type != TypeRewardPopup.Claim);
    }

    public void WatchedVideoReward()
    {
        int factor = m_typeReward == TypeRewardPopup.RewardX2 ? 2 : 3;

        // Once closed, the popup has shown all that it gives.
        if (isUnshown)
            CoinGemController.THIS.Credit(new Payout(totalGold * (factor - 1), totalGem * (factor - 1)));
        totalGold *= factor;
        totalGem *= factor;
        rewards.Show(totalGold, totalGem);
        offer.Offer(hasVideo: false);
    }

    public void AdsNotComplete() => offer.Offer(hasVideo: false);

    public override void OnClosed()
    {
        if (isUnshown)
        {
            isUnshown = false;
            CoinGemController.THIS.ShowCollected(new Payout(totalGold, 0), rewards.GoldPosition);
            CoinGemController.THIS.ShowCollected(new Payout(0, totalGem), rewards.GemPosition);
        }

        Menu.StartTourIfDue();
    }
}
