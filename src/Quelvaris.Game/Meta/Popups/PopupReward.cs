using Quelvaris.Game.Meta.Home;
using Quelvaris.Game.Meta.Wallet;
using Quelvaris.Game.State.Adverts;
using static Quelvaris.Game.State.HubAccess;

namespace Quelvaris.Game.Meta.Popups;

/// <summary>Shows coins and gems, offers to multiply them by a video, and pays what it shows however it is left.</summary>
internal sealed partial class PopupReward : PanelBase
{
    private float totalGold;
    private float totalGem;
    private TypeRewardPopup m_typeReward;
    private bool isOwing;

    public void ClickVideoReward() => Adverts.ShowRewardedAd(TypeAds.PopupRewardVideo);

    public void Claim() => Menu.BackClick();

    public void OpenPopup(float gold, float gem, TypeRewardPopup type)
    {
        // Opening comes first, since it closes a popup that is still open, and that may be this one with its old amounts.
        OpenPanel(PanelKind.Popup, isHidePrevPanel: false);
        Sounds.PlayRewardPopup();
        (totalGold, totalGem, m_typeReward, isOwing) = (gold, gem, type, true);
        rewards.Show(gold, gem);
        offer.lcVideoReward.Term = type == TypeRewardPopup.RewardX2 ? "RewardX2" : "RewardX3";
        offer.Offer(type != TypeRewardPopup.Claim);
    }

    public void WatchedVideoReward()
    {
        int factor = m_typeReward == TypeRewardPopup.RewardX2 ? 2 : 3;
        totalGold *= factor;
        totalGem *= factor;
        rewards.Show(totalGold, totalGem);
        offer.Offer(hasVideo: false);
    }

    public void AdsNotComplete() => offer.Offer(hasVideo: false);

    public override void OnClosed()
    {
        Pay();
        Menu.StartTourIfDue();
    }

    protected override void OnDestroy() => Pay();

    private void Pay()
    {
        if (!isOwing)
            return;
        isOwing = false;
        CoinGemController.THIS.Change_Gold_Effect(totalGold, rewards.GoldPosition);
        CoinGemController.THIS.Change_Gem_Effect(totalGem, rewards.GemPosition);
    }
}
