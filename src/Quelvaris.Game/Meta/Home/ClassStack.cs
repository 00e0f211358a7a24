namespace Quelvaris.Game.Meta.Home;

/// <summary>One entry of the home menu's stack of open screens.</summary>
internal sealed record ClassStack(PanelBase cg, PanelKind type, string title)
{
    public void Show()
    {
        cg.Order = type == PanelKind.Popup ? HomeLayers.Popups : HomeLayers.Panels;
        cg.BringToFront();
        cg.IsVisible = true;
    }

    public void Hide() => cg.IsVisible = false;

    public void RemoveStack()
    {
        Hide();
        cg.OnClosed();
    }
}
