namespace Quelvaris.Game.State.Roster;

/// <summary>One row of the saved collection: whether a fighter is owned, and otherwise how it is obtained.</summary>
internal sealed class ElementDataCharacter
{
    public CharacterID characterId;
    public UnlockType unlockType;

    /// <summary>The price in coins or gems, or the number of spins needed.</summary>
    public float valueUnlock;
    public float numberWatchedAds;
    public float numberUsedSpin;

    /// <summary>The fighter is lent for the next versus match.</summary>
    public bool isUsedTrial;

    public bool IsOwned => unlockType == UnlockType.None;

    /// <summary>Where the row stands in the collection.</summary>
    public (int Group, float Price, CharacterID Id) SortKey => unlockType switch
    {
        UnlockType.None => (0, 0, characterId),
        UnlockType.UnlockGold => (1, valueUnlock, characterId),
        UnlockType.UnlockGems => (2, valueUnlock, characterId),
        UnlockType.UnlockBySpin => (3, 0, characterId),
        _ => (4, 0, characterId),
    };
}
