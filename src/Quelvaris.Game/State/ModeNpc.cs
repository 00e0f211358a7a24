namespace Quelvaris.Game.State;

/// <summary>A difficulty; its name doubles as the term that displays it.</summary>
internal enum ModeNpc
{
    Easy,
    Normal,
    Hard,
    Extreme,
    Training,
}
