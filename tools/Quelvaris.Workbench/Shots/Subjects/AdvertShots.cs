/*
 * Opens advert cards and the wait for a missing video on the home screen, for the album to
 * picture. The two rewarded pictures open the same kind of card and differ only in the time that
 * passes, 2.4 against 5.5 seconds.
 */
using Quelvaris.Engine.Services;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Adverts;
using Quelvaris.Game.State.Adverts.Cards;
using Quelvaris.Workbench.Driving;

namespace Quelvaris.Workbench.Shots.Subjects;

/// <summary>The advert card in each of its states, and the wait for a video.</summary>
internal sealed class AdvertShots : IShotSubject
{
    public void AddTo(Album album)
    {
        album.Screen("advert-video", _ => ShowCard(AdvertFormat.Rewarded), settle: 2.4f);
        album.Screen("advert-video-earned", _ => ShowCard(AdvertFormat.Rewarded), settle: 5.5f);
        album.Screen("advert-interstitial", _ => ShowCard(AdvertFormat.Interstitial));
        album.Screen("advert-wait", AskForMissingVideo);
    }

    private static void ShowCard(AdvertFormat format) => new AdvertCards().Load(format, "", (_, _) => { }).Show();

    private static void AskForMissingVideo(GameDriver game)
    {
        // Has to come before the request, which would otherwise be made while adverts are on
        // offer.
        game.Platform.Adverts.HasAdverts = false;
        ObjectPooling.GoogleMobileAdsController.ShowRewardedAd(TypeAds.WatchVideoGetGolds);
    }
}
