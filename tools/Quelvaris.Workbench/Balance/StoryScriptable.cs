using Quelvaris.Game.State;
using Quelvaris.Game.State.Story;

namespace Quelvaris.Workbench.Balance;

/// <summary>Story progress with a single list of star collections, rather than one for each difficulty.</summary>
internal sealed class StoryScriptable
{
    public CharacterID characterID;
    public int numberAllMap;
    public List<ModeDataStory> listModeDataStory = [];
    public List<RewardCollectionStarInStoryMode> listRewardCollectionStarInStoryMode = [];
}
