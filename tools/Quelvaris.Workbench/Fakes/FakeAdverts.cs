/*
 * Stands in for an advertising network by calling the game's listener straight away, without any
 * waiting. Load hands out an Advert that carries its client, format and listener; showing it
 * passes it back to the client, which raises the events that Viewing calls for. Under StaysOpen
 * the advert is kept in onScreen until Close is called from outside.
 */
using Quelvaris.Engine.Services;

namespace Quelvaris.Workbench.Fakes;

/// <summary>An advertising client without pictures, which can be made empty, slow or failing.</summary>
internal sealed class FakeAdverts : IAdvertClient
{
    private Advert? onScreen;

    /// <summary>Whether adverts are loaded; off makes the client empty, and on again a while later makes it slow.</summary>
    public bool HasAdverts { get; set; } = true;

    public AdvertViewing Viewing { get; set; }

    public List<AdvertFormat> Shown { get; } = [];

    public bool IsOnScreen => onScreen is not null;

    public void Initialize(string appId, Action<IReadOnlyDictionary<string, bool>> completed) =>
        completed(new Dictionary<string, bool> { [nameof(FakeAdverts)] = true });

    public IAdvert Load(AdvertFormat format, string unitId, Action<AdvertEvent, string> listener) =>
        new Advert(this, format, listener);

    public void Close(bool isWatched)
    {
        Advert advert = onScreen ?? throw new InvalidOperationException("No advert is on screen.");
        // Cleared before the listener runs, so that an advert which the listener opens in turn is
        // not wiped out afterwards.
        onScreen = null;
        // The reward is told before the closing, and a watched advert of another format raises
        // Closed alone.
        if (isWatched && advert.Format == AdvertFormat.Rewarded)
            advert.Listener(AdvertEvent.RewardEarned, "");
        advert.Listener(AdvertEvent.Closed, "");
    }

    private void Show(Advert advert)
    {
        // An advert that fails is spent all the same, but enters neither onScreen nor Shown.
        if (Viewing == AdvertViewing.FailsToShow)
        {
            advert.Listener(AdvertEvent.FailedToShow, "The fake client is set to fail.");
            return;
        }

        onScreen = advert;
        Shown.Add(advert.Format);
        advert.Listener(AdvertEvent.Opened, "");
        if (Viewing != AdvertViewing.StaysOpen)
            Close(Viewing == AdvertViewing.Watched);
    }

    private sealed record Advert(FakeAdverts Client, AdvertFormat Format, Action<AdvertEvent, string> Listener) : IAdvert
    {
        private bool isSpent;

        /// <summary>
        /// HasAdverts is read at each call, so switching it also changes adverts already handed
        /// out.
        /// </summary>
        public bool IsLoaded => Client.HasAdverts && !isSpent;

        public void Show()
        {
            isSpent = true;
            Client.Show(this);
        }

        public void Dispose() => isSpent = true;
    }
}
