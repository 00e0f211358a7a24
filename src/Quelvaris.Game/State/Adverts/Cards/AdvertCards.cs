/*
 * Stands in the place of an advertising network by answering every request from within the game.
 * Initialize and Load report success before they return, and Load hands out an Advert that is
 * ready at once. Show covers the world with an AdvertCard, whose callback sets isWatched; the
 * closing callback reads that flag to decide whether a reward is due.
 */
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Services;
using Quelvaris.Engine.Timing;
using Quelvaris.Game.State.Roster;
using Quelvaris.Game.State.Sound;

namespace Quelvaris.Game.State.Adverts.Cards;

/// <summary>The game's own advertising client: it needs no network, and every advert is a card about one fighter.</summary>
public sealed class AdvertCards : IAdvertClient
{
    public void Initialize(string appId, Action<IReadOnlyDictionary<string, bool>> completed) =>
        completed(new Dictionary<string, bool> { [nameof(AdvertCards)] = true });

    public IAdvert Load(AdvertFormat format, string unitId, Action<AdvertEvent, string> listener)
    {
        // The listener runs before Load returns, so a caller that stores the result still holds
        // its previous advert while it handles Loaded.
        listener(AdvertEvent.Loaded, "");
        return new Advert(format, listener);
    }

    /// <summary>A fighter that the player has yet to win, as long as there is one.</summary>
    private static CharacterGeneralData PickFighter()
    {
        ObjectPooling hub = ObjectPooling.THIS;
        List<ElementDataCharacter> fighters = hub.listElementDataCharacter.FindAll(row => row.characterId.IsFighter());
        List<ElementDataCharacter> locked = fighters.FindAll(row => !row.IsOwned);
        return hub.DataOf(hub.World.Random.Pick(locked.Count > 0 ? locked : fighters).characterId);
    }

    private sealed class Advert(AdvertFormat format, Action<AdvertEvent, string> listener) : IAdvert
    {
        private bool isWatched;

        public bool IsLoaded { get; private set; } = true;

        public void Show()
        {
            // Cleared first, so an advert counts as loaded for one showing and the caller has to
            // load another.
            IsLoaded = false;
            CharacterGeneralData fighter = PickFighter();
            SoundManager sounds = ObjectPooling.SoundManager;
            World.Current.CoverWith(() => new AdvertCard(fighter, format, () => isWatched = true), () =>
            {
                sounds.PlayClick();
                // RewardEarned goes out before Closed, because the controller's answer to Closed
                // gives up a revive whose reward is not yet earned.
                if (isWatched && format == AdvertFormat.Rewarded)
                    listener(AdvertEvent.RewardEarned, "");
                listener(AdvertEvent.Closed, "");
            });
            listener(AdvertEvent.Opened, "");
        }

        public void Dispose() => IsLoaded = false;
    }
}
