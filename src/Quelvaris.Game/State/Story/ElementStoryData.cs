using Quelvaris.Game.State.Roster;

namespace Quelvaris.Game.State.Story;

/// <summary>One story level: its foe, its values at each difficulty and its dialogue.</summary>
internal sealed class ElementStoryData
{
    public string realName = "";
    public ModeNpc modeNPC;
    public List<StoryModeData> listStoryModeData = [];
    public CharacterGeneralData characterStoryData = new();
    public List<Conversation> listConversationStart = [];
    public List<Conversation> listConversationEndWin = [];
    public List<Conversation> listConversationEndLose = [];
}
