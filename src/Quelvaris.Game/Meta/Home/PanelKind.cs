namespace Quelvaris.Game.Meta.Home;

/// <summary>How a screen lies on the home menu's stack.</summary>
internal enum PanelKind
{
    /// <summary>A full screen, under the top bar.</summary>
    Panel = 0,

    /// <summary>Shown over the screen beneath it and over the top bar. At most one is open.</summary>
    Popup = 1,
}
