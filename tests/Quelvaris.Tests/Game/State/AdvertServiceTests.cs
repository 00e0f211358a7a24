/*
 * Checks when the advert controller shows an advert and how each request ends. The test class is
 * itself the receiver of outcomes: the controller calls back into it, and scene changes, rewards,
 * fallbacks and notices are written as text into one list, so a single comparison covers both
 * content and order. The fake client decides how a viewing goes, while the bench supplies frames
 * and a wall clock that is moved by hand.
 */
using Quelvaris.Game.State;
using Quelvaris.Game.State.Adverts;
using Quelvaris.Workbench.Fakes;

namespace Quelvaris.Tests.Game.State;

/// <summary>Adverts are paced, pay exactly when watched, and never leave a screen waiting.</summary>
public sealed class AdvertServiceTests : IAdvertOutcomes, IDisposable
{
    private readonly HubBench bench = new();
    private readonly List<string> outcomes = [];
    private readonly GoogleMobileAdsController service;

    public AdvertServiceTests()
    {
        service = bench.World.Root.Add(new GoogleMobileAdsController(Client, this));
        bench.RunFrames(5);
    }

    private FakeAdverts Client => bench.Platform.Adverts;

    private string Outcomes => string.Join(", ", outcomes);

    public void Dispose() => bench.Dispose();

    /// <summary>
    /// With the tour done, the advert appears at the fourth request. With the tour open or no
    /// advert loaded, eight requests show none, yet each still yields its scene change.
    /// </summary>
    [Theory]
    [InlineData(false, true, null)]
    [InlineData(true, true, 4)]
    [InlineData(true, false, null)]
    public void TheFirstInterstitialWaitsForTheTourAndCountsEachChanceTwice(bool isTourDone, bool hasAdverts, int? firstShown)
    {
        if (isTourDone)
            ObjectPooling.Preferences.SetInt(StaticValue.Tutorial1, 1);
        Client.HasAdverts = hasAdverts;
        int? shownAt = null;
        for (int chance = 1; chance <= 8; chance++)
        {
            service.ShowInterstitial(TypeInterstitial.NewGame);
            // Keeps the first chance at which an advert was shown; later rounds leave it alone,
            // and it stays null if none appears.
            shownAt ??= Client.Shown.Count > 0 ? chance : null;
        }

        Assert.Equal(firstShown, shownAt);
        Assert.Equal(Enumerable.Repeat("NewGame", 8), outcomes);
    }

    [Fact]
    public void AnInterstitialKeepsItsIntervalAndHoldsTheSceneUntilItClosesOrFails()
    {
        ObjectPooling.Preferences.SetInt(StaticValue.Tutorial1, 1);
        bench.Hub.UserEmpty.numberActionShowAds = 5;
        // The interval is measured from here. A request 39 seconds later changes the scene without
        // an advert, and one more second, 40 in total, lets the advert through.
        bench.Hub.UserEmpty.SuccessShowAds();
        Client.Viewing = AdvertViewing.StaysOpen;

        AskAfter(39);
        Assert.Equal((0, 1), (Client.Shown.Count, outcomes.Count));
        AskAfter(1);
        // The count of outcomes is still 1 because the advert is open; the second scene change
        // arrives with the close below.
        Assert.Equal((1, 1), (Client.Shown.Count, outcomes.Count));
        Assert.Equal(["INTERSTITIAL_ADS"], bench.Platform.Analytics.Events);
        Client.Close(isWatched: true);
        // An advert that is due but cannot be shown must still release the scene, which gives the
        // third Claim.
        Client.Viewing = AdvertViewing.FailsToShow;
        AskAfter(40);
        Assert.Equal("Claim, Claim, Claim", Outcomes);

        void AskAfter(int seconds)
        {
            bench.WallClock.Now = bench.WallClock.Now.AddSeconds(seconds);
            service.ShowInterstitial(TypeInterstitial.Claim);
        }
    }

    /// <summary>
    /// The kinds differ in their fallback. Revive falls back when no reward comes, FreeSpin falls
    /// back first and may add the reward afterwards, and RewardX3WinGame stays silent when closed
    /// early but falls back when the video cannot be shown.
    /// </summary>
    [Theory]
    [InlineData("Revive", "Watched", "reward Revive")]
    [InlineData("Revive", "ClosedEarly", "fallback Revive")]
    [InlineData("Revive", "FailsToShow", "NoAdsLoaded, fallback Revive")]
    [InlineData("FreeSpin", "Watched", "fallback FreeSpin, reward FreeSpin")]
    [InlineData("FreeSpin", "ClosedEarly", "fallback FreeSpin")]
    [InlineData("RewardX3WinGame", "ClosedEarly", "")]
    [InlineData("RewardX3WinGame", "FailsToShow", "NoAdsLoaded, fallback RewardX3WinGame")]
    public void AVideoEndsInItsRewardOrItsFallbackAndTheNextOneIsReady(string kind, string viewing, string expected)
    {
        Client.Viewing = Enum.Parse<AdvertViewing>(viewing);
        service.ShowRewardedAd(Enum.Parse<TypeAds>(kind));
        bench.RunFrames(3);
        Assert.Equal(expected, Outcomes);

        // A second request shows that the first left nothing pending. Its result is read from the
        // end because the list still holds the earlier outcomes.
        Client.Viewing = AdvertViewing.Watched;
        service.ShowRewardedAd(TypeAds.Trial);
        bench.RunFrames(1);
        Assert.Equal("reward Trial", outcomes[^1]);
    }

    /// <summary>
    /// Being offline fails without a video. Online, one that loads after 149 frames is still played
    /// and one after 152 is too late, so the limit lies between them.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "NoInternet, fallback Revive")]
    [InlineData(true, 149, "reward Revive")]
    [InlineData(true, 152, "NoAdsLoaded, fallback Revive")]
    public void AVideoThatIsStillLoadingIsAwaitedBriefly(bool isOnline, int framesToLoad, string expected)
    {
        (Client.HasAdverts, bench.Platform.Device.IsOnline) = (false, isOnline);
        service.ShowRewardedAd(TypeAds.Revive);
        bench.RunFrames(framesToLoad);
        Client.HasAdverts = true;
        // Runs well past the limit, so that the overlay must be gone whichever way the wait ended.
        bench.RunFrames(200);

        Assert.Equal(expected, Outcomes);
        Assert.False(service.Children.OfType<VideoWaitOverlay>().Single().IsVisible);
    }

    void IAdvertOutcomes.ChangeScene(TypeInterstitial type) => outcomes.Add($"{type}");

    void IAdvertOutcomes.Reward(TypeAds kind) => outcomes.Add($"reward {kind}");

    void IAdvertOutcomes.FallBack(TypeAds kind) => outcomes.Add($"fallback {kind}");

    void IAdvertOutcomes.Notify(TypeNotice notice) => outcomes.Add($"{notice}");
}
