using Quelvaris.Engine.UI;

namespace Quelvaris.Game.Theme;

/// <summary>Buttons of which exactly one is the chosen one.</summary>
internal static class Tabs
{
    /// <param name="pages">One for each tab, if the tabs have pages; only the chosen tab's stays in sight.</param>
    public static void Choose(this ActionButton[] tabs, int index, params Group[] pages)
    {
        foreach ((int place, ActionButton tab) in tabs.Index())
            tab.Tone = place == index ? Tone.Gold : Tone.Violet;
        foreach ((int place, Group page) in pages.Index())
            page.IsVisible = place == index;
    }
}
