/*
 * Travels from the caller through the controller to IAdvertOutcomes; the controller goes back to
 * None just before it pays a reward.
 */
namespace Quelvaris.Game.State.Adverts;

/// <summary>What a rewarded video is watched for.</summary>
internal enum TypeAds
{
    None,
    Revive,
    RewardX2Spin,
    FreeSpin,
    RewardX3WinGame,
    AdBooster,
    WatchAdsUnlock,
    FreeReward,
    Trial,
    FreeShop,
    PopupRewardVideo,
    WatchVideoGetGolds,
    WatchVideoGetGems,
    AdsGiftCharacter,
    WatchVideoX3Tournament,
    AdsGiftGold,
    AdsGiftGems,
    ShopGoldDeals,
    ShopGemDeals,
}
