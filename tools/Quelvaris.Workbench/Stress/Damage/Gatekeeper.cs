/*
 * Puts a record's text into the memory store of its own game, runs the loader for that key, and
 * accepts the text if the store has set no further key aside. The same game serves one call after
 * another, so the growth of that list is what counts, not its length.
 */
using Quelvaris.Engine.Storage;
using Quelvaris.Game.State;
using Quelvaris.Workbench.Driving;

namespace Quelvaris.Workbench.Stress.Damage;

/// <summary>Asks a spare game whether it would load a record.</summary>
internal sealed class Gatekeeper : IDisposable
{
    private readonly GameDriver game = new();

    public bool Accepts(string key, string text)
    {
        var store = (MemoryStore)game.Platform.Store;
        int refused = store.KeysSetAside.Count;
        store.SetString(key, text);
        LoaderOf(game.Hub, key)();
        return store.KeysSetAside.Count == refused;
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A key without a line here falls to the daily reward's loader.
    /// </summary>
    private static Action LoaderOf(ObjectPooling hub, string key) => key switch
    {
        StaticValue.Tourament => hub.LoadTouramentData,
        StaticValue.Story => hub.LoadStoryData,
        StaticValue.ProfileData => hub.LoadProfileData,
        StaticValue.Collection => () => hub.LoadCollectionData(null),
        StaticValue.UserEmpty => hub.LoadUserEmpty,
        StaticValue.QuestData => hub.LoadQuestData,
        StaticValue.AchievementData => hub.LoadAchievementData,
        _ => hub.GetDailyReward,
    };
}
