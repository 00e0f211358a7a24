namespace Quelvaris.Game.State.Adverts;

/// <summary>What the screens do once the advertising service has finished with an advert.</summary>
internal interface IAdvertOutcomes
{
    /// <summary>Goes on to the scene that follows an interstitial, shown or not.</summary>
    void ChangeScene(TypeInterstitial type);

    /// <summary>Pays for a video that was watched to the end.</summary>
    void Reward(TypeAds kind);

    /// <summary>Frees the screen that was waiting for a video and gets none.</summary>
    void FallBack(TypeAds kind);

    /// <summary>Tells the player why there is no video.</summary>
    void Notify(TypeNotice notice);
}
