namespace Quelvaris.Game.State.Story;

/// <summary>One line of story dialogue: its speaker and the term of its text.</summary>
internal sealed class Conversation
{
    public IdCharacterTold idTold;
    public string stringConversation = "";
}
