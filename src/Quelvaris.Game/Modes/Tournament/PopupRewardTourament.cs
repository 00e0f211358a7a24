/*
 * Shows the current tournament prize and holds the amounts back until the dialog closes. OpenPanel
 * caches the plain prize, WatchVideo only asks for the advert, and WatchAdsGetResource replaces
 * the cached amounts with the tripled ones. ClosePanel pays whatever is cached at that moment, so
 * it has to follow OpenPanel.
 */
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Meta.Home;
using Quelvaris.Game.Meta.Wallet;
using Quelvaris.Game.State.Adverts;
using Quelvaris.Game.State.Tournaments;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.State.HubAccess;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Modes.Tournament;

/// <summary>A prize popup for a won tournament that stays off the home menu's stack, and pays when it is closed.</summary>
internal sealed class PopupRewardTourament : Group
{
    private const int indexReward = TournamentData.Stages - 1;
    private const int VideoFactor = 3;

    private readonly RewardCards objRewards = new();
    private readonly VideoOffer offer;
    private int intCacheGolds;
    private int intCacheGems;

    public PopupRewardTourament()
    {
        IsVisible = false;
        Order = HomeLayers.Popups;
        Add(Dialog(
            DialogTitle("TournamentPrize"),
            new Vector2(600, 470),
            onClose: null,
            objRewards.At(0, -64),
            new VideoOffer("PrizeVideo", "RewardX3", WatchVideo, ClosePanel).At(0, 138).As(out offer)));
    }

    /// <summary>
    /// Works only once OnCreate has published the popup to the world.
    /// </summary>
    public static PopupRewardTourament THIS => World.Current.Get<PopupRewardTourament>();

    public void OpenPanel()
    {
        ShowPrize(factor: 1);
        IsVisible = true;
    }

    public void WatchAdsGetResource() => ShowPrize(VideoFactor);

    public void ClosePanel()
    {
        // Raised before the save below, so that the stored tournament already counts this prize as
        // received.
        Hub.touramentData.isRecieveReward[indexReward + 1] = true;
        Hub.SaveTogether(() =>
        {
            CoinGemController.THIS.Change_Gold(intCacheGolds);
            CoinGemController.THIS.Change_Gem(intCacheGems);
            Hub.SaveTouramentData();
        });
        IsVisible = false;
    }

    protected override void OnCreate() => World.Publish(this);

    private static void WatchVideo() => Adverts.ShowRewardedAd(TypeAds.WatchVideoX3Tournament);

    private void ShowPrize(int factor)
    {
        // Starts from the prize and not from the cached amounts, so tripling cannot compound: 100
        // gold becomes 300, and stays 300 on a second call. The tripled prize comes without
        // another video offer.
        ModeTouramentReward prize = Hub.dataTouramentReward.Current;
        (intCacheGolds, intCacheGems) = (factor * prize.goldReward, factor * prize.gemsReward);
        objRewards.Show(intCacheGolds, intCacheGems);
        offer.Offer(hasVideo: factor != VideoFactor);
    }
}
