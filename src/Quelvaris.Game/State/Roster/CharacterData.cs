namespace Quelvaris.Game.State.Roster;

/// <summary>The roster table: the playable fighters and the entry that stands for a random pick.</summary>
internal sealed class CharacterData
{
    public List<CharacterGeneralData> characterGeneralData = [];
}
