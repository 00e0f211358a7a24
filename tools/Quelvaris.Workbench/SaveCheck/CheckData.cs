/*
 * Holds story progress in public fields, which LoadSaveData's JSON options include; the list and
 * the star records start as objects, not null.
 */
using Quelvaris.Game.State;
using Quelvaris.Game.State.Story;

namespace Quelvaris.Workbench.SaveCheck;

/// <summary>A test record shaped like the saved story progress.</summary>
internal sealed class CheckData
{
    public CharacterID characterID;
    public ModeNpc currentModeStory;
    public int numberAllMap;
    public List<ModeDataStoryTest> listModeDataStory = [];
    public ListRewardCollectionStarInStoryMode listEasy = new();
    public ListRewardCollectionStarInStoryMode listMedium = new();
    public ListRewardCollectionStarInStoryMode listHard = new();
}
