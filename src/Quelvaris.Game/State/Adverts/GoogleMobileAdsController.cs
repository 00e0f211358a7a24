/*
 * Decides between two scenes whether an interstitial is shown, and keeps the next one loading.
 * ShowInterstitial either changes the scene itself or shows the advert and leaves the change to
 * OnInterstitialEvent, so each path leads on to outcomes.ChangeScene. Nothing is loaded until
 * OnFirstFrame has registered the node and the client has called OnInitialized, which also loads
 * the first video. The rate prompt keeps its own count in the user record.
 */
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Services;
using Quelvaris.Game.Composition;
using Quelvaris.Game.Meta.Popups;
using Quelvaris.Game.Meta.Settings;
using Quelvaris.Game.State.User;

namespace Quelvaris.Game.State.Adverts;

/// <summary>The advertising service: paces the interstitials between scenes, and shows videos for rewards.</summary>
internal sealed partial class GoogleMobileAdsController : Node
{
    /// <summary>The occasions on which the rate prompt opens, until it is answered.</summary>
    private static readonly int[] RateOccasions = [5, 15, 25, 35, 45, 55];

    private readonly IAdvertClient client;
    private readonly IAdvertOutcomes outcomes;
    private IAdvert? interstitial;
    private TypeInterstitial currentInterstitial;

    /// <summary>Whether the client has finished starting.</summary>
    private bool isBinding;

    public GoogleMobileAdsController(IAdvertClient client, IAdvertOutcomes outcomes)
    {
        this.client = client;
        this.outcomes = outcomes;
        Order = Layers.LastingPopups;
        cgLoadingAds = Add(new VideoWaitOverlay());
    }

    public PopupRate popupRate => World.Get<PopupRate>();

    public PopupNotice popupNotLoadedAds_NoInternet => World.Get<PopupNotice>();

    public SettingController popupController => World.Get<SettingController>();

    private static UserEmpty User => ObjectPooling.THIS.UserEmpty;

    private static GameConfig Config => ObjectPooling.THIS.config;

    /// <summary>Changes the scene: after an interstitial if one is due and loaded, otherwise at once.</summary>
    public void ShowInterstitial(TypeInterstitial type)
    {
        World.Log("Show Interstitial");
        // Kept in a field because the advert's events do not carry the type, and
        // OnInterstitialEvent needs it to change the scene.
        currentInterstitial = type;
        if (interstitial is not { IsLoaded: true })
        {
            // The scene does not wait for this request: the new advert can serve a later call at
            // the earliest.
            RequestInterAgain();
        }
        else if (User.IsCanShowAds())
        {
            ObjectPooling.FirebaseLogEvent?.LogEventWithString("INTERSTITIAL_ADS");
            User.SuccessShowAds();
            interstitial.Show();
            // Leaving here keeps the scene from changing under the advert; its Closed or
            // FailedToShow event makes the change.
            return;
        }

        // Reached with no loaded advert, or with one that IsCanShowAds holds back; the latter
        // stays loaded for a later call.
        User.InCreaseNumberAds();
        outcomes.ChangeScene(type);
    }

    public void RequestInterAgain()
    {
        // Before the client has started, the request is dropped, since OnInitialized makes the
        // first one anyway.
        if (isBinding)
            RequestInterstitial();
    }

    /// <summary>Counts one occasion for the rate prompt, and opens it when it is due.</summary>
    public void ShowRateUs()
    {
        if (ObjectPooling.Preferences.HasKey(StaticValue.RateUs))
            return;
        // The count goes up before the test, so the fifth call opens the prompt and the sixth does
        // not. The record is saved here only on the listed occasions.
        if (!RateOccasions.Contains(++User.numberShowRate))
            return;
        ObjectPooling.THIS.SaveUserEmpty();
        popupRate.OpenPanel();
    }

    public void ClosePanel() => popupNotLoadedAds_NoInternet.ClosePanel();

    protected override void OnFirstFrame()
    {
        if (ObjectPooling.TryRegister(this))
            client.Initialize(Config.m_appId, OnInitialized);
    }

    private void OnInitialized(IReadOnlyDictionary<string, bool> adapters)
    {
        foreach ((string name, bool isReady) in adapters)
            World.Log($"Adapter: {name} {(isReady ? "is initialized." : "not ready.")}");
        isBinding = true;
        CreateAndLoadRewardedAd();
        RequestInterstitial();
    }

    private void RequestInterstitial()
    {
        interstitial?.Dispose();
        interstitial = client.Load(AdvertFormat.Interstitial, Config.m_interId, OnInterstitialEvent);
    }

    private void OnInterstitialEvent(AdvertEvent happened, string message)
    {
        LogEvent($"Interstitial{happened}", happened, message);
        // FailedToLoad is only logged; the next ShowInterstitial finds nothing loaded and asks
        // again.
        if (happened is not (AdvertEvent.Closed or AdvertEvent.FailedToShow))
            return;
        RequestInterstitial();
        outcomes.ChangeScene(currentInterstitial);
    }

    private void LogEvent(string name, AdvertEvent happened, string message)
    {
        bool isFailure = happened is AdvertEvent.FailedToLoad or AdvertEvent.FailedToShow;
        World.Log($"Handle{name} event received" + (isFailure ? $" with message: {message}" : ""));
    }
}
