namespace Quelvaris.Game.State;

/// <summary>The kind of the current or next match.</summary>
internal enum FightMode
{
    StoryMode,
    VesusMode,
    Tournament,
    Training,
    Tutorial,
    None,
}
