namespace Quelvaris.Game.State;

/// <summary>The home panel to reopen after a match.</summary>
internal enum PanelModeLoaded
{
    None,
    StoryPanel,
    VersusPanel,
    TournamentPanel,
}
