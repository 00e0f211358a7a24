using Quelvaris.Game.Theme;

namespace Quelvaris.Game.Meta.Popups;

/// <summary>Asks, on the bare home screen, whether to end the game. Everything is saved as the game closes.</summary>
internal sealed class PopupQuit() : PopupQuestion("QuitTitle", "QuitQuestion", "home", MenuKeys.Confirm)
{
    public override void ClickYes() => World.Quit();
}
