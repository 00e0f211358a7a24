namespace Quelvaris.Game.State;

/// <summary>Tells the roster from the story's foes by the number of their ids.</summary>
internal static class CharacterKinds
{
    public const CharacterID FirstFoe = CharacterID.Campaign1_Creep1;

    /// <summary>The playable fighters, without the random pick.</summary>
    public static IEnumerable<CharacterID> Fighters => Enum.GetValues<CharacterID>().Where(IsFighter);

    public static bool IsFighter(this CharacterID id) => id is > CharacterID.None and < FirstFoe && Enum.IsDefined(id);

    public static bool IsFoe(this CharacterID id) => id >= FirstFoe;
}
