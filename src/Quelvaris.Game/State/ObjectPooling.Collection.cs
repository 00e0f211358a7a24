using Quelvaris.Game.State.Roster;
using Quelvaris.Game.State.Saving;

namespace Quelvaris.Game.State;

/// <summary>The collection: which fighters are owned, kept sorted with the random pick first.</summary>
internal sealed partial class ObjectPooling
{
    /// <summary>Owned fighters by id, then coin prices, gem prices, spin prizes, and the rest by id.</summary>
    public static int SortCharacter(ElementDataCharacter a, ElementDataCharacter b) => Math.Sign(a.SortKey.CompareTo(b.SortKey));

    /// <summary>Reads the collection from a text, or from the store when that is empty, and merges the new fighters in.</summary>
    public void LoadCollectionData(string? fileSave)
    {
        bool isChanged = false;
        listElementDataCharacter = ReadCollection(fileSave, rows => isChanged = MergeNewFighters(rows));
        SortListDataCharacter();
        if (isChanged)
            SaveCollectionData();
    }

    /// <summary>Reads the collection as it stands, without merging, sorting or saving.</summary>
    public void LoadRewardCollectionStarInStoryMode(string? fileSave) =>
        listElementDataCharacter = ReadCollection(fileSave, _ => { });

    public void SaveCollectionData()
    {
        SortListDataCharacter();
        records.Save(StaticValue.Collection, listElementDataCharacter);
    }

    public void SortListDataCharacter() => listElementDataCharacter.Sort(SortCharacter);

    public ElementDataCharacter? GetDataCollectElementById(CharacterID id) =>
        id > CharacterKinds.FirstFoe ? null : listElementDataCharacter.Find(row => row.characterId == id);

    /// <summary>The position of a fighter's row, which changes with every unlock; 0 when it has none.</summary>
    public int GetIndexCharacterInList(CharacterID id) =>
        Math.Max(0, listElementDataCharacter.FindIndex(row => row.characterId == id));

    /// <summary>Whether a fighter is for sale at a price that the player's balance covers.</summary>
    public bool CanBuy(ElementDataCharacter row) => row.unlockType switch
    {
        UnlockType.UnlockGold => UserEmpty.golds >= row.valueUnlock,
        UnlockType.UnlockGems => UserEmpty.gems >= row.valueUnlock,
        _ => false,
    };

    public bool CheckIsHaveCharacterCanBuy() => listElementDataCharacter.Exists(CanBuy);

    private List<ElementDataCharacter> ReadCollection(string? fileSave, Action<List<ElementDataCharacter>> complete)
    {
        return string.IsNullOrEmpty(fileSave)
            ? records.Load(StaticValue.Collection, Read, Check, listElementDataCharacter)
            : Read(fileSave);

        List<ElementDataCharacter> Read(string text)
        {
            List<ElementDataCharacter> rows = RecordJson.Saved.Read<List<ElementDataCharacter>>(text);
            complete(rows);
            return rows;
        }

        // An older save may lack the new fighters, but none of the others.
        void Check(List<ElementDataCharacter> rows) =>
            RecordShapes.Check(rows, IdsOf(listElementDataCharacter).Except(IdsOf(listCharacterCommingSoon)));

        static IEnumerable<CharacterID> IdsOf(List<ElementDataCharacter> rows) => rows.Select(row => row.characterId);
    }

    /// <summary>Adds or releases the fighters that are new in this version, and tells whether any was.</summary>
    private bool MergeNewFighters(List<ElementDataCharacter> rows)
    {
        bool isChanged = false;
        foreach (ElementDataCharacter released in listCharacterCommingSoon.Where(row => row.unlockType != UnlockType.CommingSoon))
        {
            ElementDataCharacter? saved = rows.Find(row => row.characterId == released.characterId);
            if (saved is null)
                rows.Add(released);
            else if (saved.unlockType == UnlockType.CommingSoon)
                saved.unlockType = released.unlockType;
            else
                continue;
            isChanged = true;
        }

        return isChanged;
    }
}
