using System.Text.Json.Serialization.Metadata;
using Quelvaris.Engine.Scenes;
using Quelvaris.Game.Composition;
using Quelvaris.Game.State.DailyRewards;
using Quelvaris.Game.State.Roster;
using Quelvaris.Game.State.Story;
using Quelvaris.Game.State.Tournaments;
using Quelvaris.Game.State.Versus;

namespace Quelvaris.Game.State;

/// <summary>The design tables, and the lookups over them.</summary>
internal sealed partial class ObjectPooling
{
    public readonly CharacterData characterData = ReadTable("roster", GameContent.Kinds.CharacterData);
    public readonly StoryData storyDataConstance = ReadTable("story", GameContent.Kinds.StoryData);
    public readonly TouramentReward dataTouramentReward = ReadTable("tournament-rewards", GameContent.Kinds.TouramentReward);
    public readonly VersusReward dataVersusReward = ReadTable("versus-rewards", GameContent.Kinds.VersusReward);
    public readonly DailyRewardData dailyRewardData = ReadTable("daily-rewards", GameContent.Kinds.DailyRewardData);
    public readonly GameConfig config = ReadTable("config", GameContent.Kinds.GameConfig);

    /// <summary>The rows of the fighters that are new in this version, which are merged into older saves.</summary>
    public readonly List<ElementDataCharacter> listCharacterCommingSoon = ReadTable("new-fighters", GameContent.Kinds.Fighters);

    /// <summary>The shared record of a fighter, a foe or the random pick; a change to it lasts for the run.</summary>
    public CharacterGeneralData? GetCharacterGeneraData(CharacterID characterID) => characterID.IsFoe()
        ? storyDataConstance.GetPrivateData(characterID)
        : characterData.characterGeneralData.Find(record => record.characterID == characterID);

    /// <summary>The same record, for an id that must have one.</summary>
    public CharacterGeneralData DataOf(CharacterID id) =>
        GetCharacterGeneraData(id) ?? throw new ArgumentException($"No table holds the character {id}.", nameof(id));

    public ElementStoryData? GetElementStoryData(CharacterID characterID) => storyDataConstance.FindLevel(characterID);

    private static T ReadTable<T>(string name, JsonTypeInfo<T> kind) => World.Current.Content.Read($"data/{name}.json", kind);
}
