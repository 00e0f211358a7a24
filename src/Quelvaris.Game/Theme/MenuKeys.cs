using Quelvaris.Engine.Input;

namespace Quelvaris.Game.Theme;

/// <summary>The keys that press a screen's main button and its way back.</summary>
internal static class MenuKeys
{
    public static readonly Key[] Confirm = [Key.Enter, Key.PadSouth];
    public static readonly Key[] Back = [Key.Escape, Key.PadEast];

    /// <summary>In a fight the pad's east button is a skill, so its start button breaks off instead.</summary>
    public static readonly Key[] Pause = [Key.Escape, Key.PadStart];
}
