/*
 * Holds the level table and finds levels by foe, with the sizes that saved progress is built and
 * checked against.
 */
using Quelvaris.Game.State.Roster;

namespace Quelvaris.Game.State.Story;

/// <summary>The level table: ten campaigns of eighteen levels, indexed by level.</summary>
internal sealed class StoryData
{
    public const int Campaigns = 10;
    public const int LevelsPerCampaign = 18;
    public const int Levels = Campaigns * LevelsPerCampaign;
    public const int Difficulties = 3;
    public const int MissionsPerLevel = 3;

    public List<ElementStoryData> elementStoryData = [];

    /// <summary>
    /// When several levels share a foe the first is returned; without a match the result is null.
    /// </summary>
    public ElementStoryData? FindLevel(CharacterID foe) =>
        elementStoryData.Find(level => level.characterStoryData.characterID == foe);

    public CharacterGeneralData? GetPrivateData(CharacterID id) => FindLevel(id)?.characterStoryData;
}
