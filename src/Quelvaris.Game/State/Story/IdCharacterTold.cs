namespace Quelvaris.Game.State.Story;

/// <summary>Who speaks a line of dialogue: the player's fighter or the foe.</summary>
internal enum IdCharacterTold
{
    NpcPlayer,
    Enemy,
}
