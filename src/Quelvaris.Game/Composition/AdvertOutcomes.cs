/*
 * Turns the result of an advert into a call on one screen, chosen by the advert's type alone.
 * Reward pays out, FallBack lets a screen go on without the reward, ChangeScene loads the next
 * scene and Notify opens a notice. The class keeps no state: it looks up each screen through a
 * shared instance at the moment of the call, so that screen has to exist by then.
 */
using Quelvaris.Game.Meta.Boosters;
using Quelvaris.Game.Meta.Popups;
using Quelvaris.Game.Meta.Shop;
using Quelvaris.Game.Meta.Spin;
using Quelvaris.Game.Meta.Wallet;
using Quelvaris.Game.Modes.Results;
using Quelvaris.Game.Modes.Tournament;
using Quelvaris.Game.Modes.Versus;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Adverts;
using static Quelvaris.Game.State.HubAccess;

namespace Quelvaris.Game.Composition;

/// <summary>Leads each outcome of an advert to the screen that asked for it.</summary>
internal sealed class AdvertOutcomes : IAdvertOutcomes
{
    /// <summary>
    /// NewGame leads to the match; any other type leads home.
    /// </summary>
    public void ChangeScene(TypeInterstitial type) =>
        ObjectPooling.LoadingScene.LoadNewScene(type == TypeInterstitial.NewGame ? MatchScene.Name : HomeScene.Name);

    public void Reward(TypeAds kind)
    {
        // There is no default case, so an unlisted kind passes without an error and pays nothing;
        // a new rewarded kind needs a case here.
        switch (kind)
        {
            case TypeAds.Revive:
                WinLosePopupController.THIS.WatchAdsRewapwnHp();
                break;
            case TypeAds.RewardX3WinGame:
                WinLosePopupController.THIS.WatchAdsIncreaseResource();
                break;
            case TypeAds.FreeSpin:
                SpinController.THIS.RewardWatchVideoToSpin();
                break;
            case TypeAds.RewardX2Spin:
                PopupRewardSpinController.THIS.WatchedVideo();
                break;
            case TypeAds.AdBooster:
                BoosterUI.THIS.BoosterWatched(0);
                break;
            case TypeAds.PopupRewardVideo:
                ObjectPooling.PopupReward.WatchedVideoReward();
                break;
            case TypeAds.Trial:
                UIVersusController.THIS.WatchAdsTrialCharacter();
                break;
            case TypeAds.WatchVideoX3Tournament:
                PopupRewardTourament.THIS.WatchAdsGetResource();
                break;
            case TypeAds.FreeShop:
                ShopUIController.THIS.Watch_ADS_Shop_Success();
                break;
            case TypeAds.ShopGoldDeals or TypeAds.ShopGemDeals:
                // Two kinds share this method, so the kind goes along to tell them apart.
                ShopUIController.THIS.RewardDealsVideo(kind);
                break;
            case TypeAds.WatchVideoGetGolds:
                // The popup's constant sets the amount, so a change there changes what is paid
                // here.
                CoinGemController.THIS.Change_Gold(PopupNotEnoughMoney.VideoGold);
                break;
            case TypeAds.WatchVideoGetGems:
                CoinGemController.THIS.Change_Gem(PopupNotEnoughMoney.VideoGems);
                break;
        }
    }

    public void FallBack(TypeAds kind)
    {
        // Only these three kinds need an answer; for the others the call does nothing.
        switch (kind)
        {
            case TypeAds.Revive:
                WinLosePopupController.THIS.NoRequestAdsRevive();
                break;
            case TypeAds.RewardX3WinGame:
                // Takes the popup's claim path in place of the increase that Reward would call.
                WinLosePopupController.THIS.ClickClaim();
                break;
            case TypeAds.FreeSpin:
                SpinController.THIS.CloseAdNotComplete();
                break;
        }
    }

    public void Notify(TypeNotice notice) =>
        Adverts.popupNotLoadedAds_NoInternet.OpenPanel(notice);
}
