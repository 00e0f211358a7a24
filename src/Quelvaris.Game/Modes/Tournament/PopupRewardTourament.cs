using System.Numerics;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Meta.Home;
using Quelvaris.Game.Meta.Wallet;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Adverts;
using Quelvaris.Game.State.Tournaments;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Modes.Tournament;

/// <summary>A prize popup for a won tournament that stays off the home menu's stack, and pays when it is closed.</summary>
internal sealed class PopupRewardTourament : Group
{
    private const int indexReward = TournamentData.Stages - 1;
    private const int VideoFactor = 3;

    private readonly RewardCards objRewards = new();
    private readonly ActionButton objWatchAd;
    private readonly ActionButton objClaim;
    private readonly SkipBar skipBar;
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
            new ActionButton("RewardX3", Tone.Gold, WatchVideo, 320, 68, "video").At(0, 106).As(out objWatchAd),
            new ActionButton("Claim", Tone.Gold, ClosePanel, 280, 68).At(0, 140).As(out objClaim),
            new SkipBar(ClosePanel).At(0, 184).As(out skipBar)));
    }

    public static PopupRewardTourament THIS => World.Current.Get<PopupRewardTourament>();

    public void OpenPanel()
    {
        ShowPrize(factor: 1);
        IsVisible = true;
        skipBar.Start();
    }

    public void WatchAdsGetResource() => ShowPrize(VideoFactor);

    public void ClosePanel()
    {
        ObjectPooling.THIS.touramentData.isRecieveReward[indexReward + 1] = true;
        CoinGemController.THIS.Change_Gold(intCacheGolds);
        CoinGemController.THIS.Change_Gem(intCacheGems);
        IsVisible = false;
        ObjectPooling.THIS.SaveTouramentData();
    }

    protected override void OnCreate() => World.Publish(this);

    private static void WatchVideo() => ObjectPooling.GoogleMobileAdsController.ShowRewardedAd(TypeAds.WatchVideoX3Tournament);

    private void ShowPrize(int factor)
    {
        ModeTouramentReward prize = ObjectPooling.THIS.dataTouramentReward.Current;
        (intCacheGolds, intCacheGems) = (factor * prize.goldReward, factor * prize.gemsReward);
        objRewards.Show(intCacheGolds, intCacheGems);
        objClaim.IsShown = factor == VideoFactor;
        objWatchAd.IsShown = skipBar.IsShown = !objClaim.IsShown;
    }
}
