using Quelvaris.Game.Meta.Popups;
using static Quelvaris.Game.State.HubAccess;

namespace Quelvaris.Game.Meta.Home;

/// <summary>The stack of open screens. The home menu is at its bottom, and a popup only ever on its top.</summary>
internal sealed partial class MainMenuUI
{
    private readonly Stack<ClassStack> stackCanvasGroup = new();

    public PanelBase TopPanel => stackCanvasGroup.Peek().cg;

    public bool IsHaveHidePrevMenu() => stackCanvasGroup.Count > 1;

    /// <summary>Whether a screen is on the stack, in sight or beneath another.</summary>
    public bool IsOpen(PanelBase screen) => stackCanvasGroup.Any(entry => entry.cg == screen);

    public void PushStack(PanelBase cg, PanelKind type, string title, bool isHidePrevPanel)
    {
        stackCanvasGroup.TryPeek(out ClassStack? top);
        if (top is { type: PanelKind.Popup })
        {
            stackCanvasGroup.Pop().RemoveStack();
        }
        else if (top is not null && type == PanelKind.Panel)
        {
            if (isHidePrevPanel)
                top.Hide();
            if (!cg.KeepsTopBar)
                topBar.OfferBack(true);
            if (title.Length > 0 && stackCanvasGroup.FirstOrDefault(open => open.title == title) is { } earlier)
            {
                earlier.Show();
                topBar.objBgTitle.Show();
                return;
            }
        }

        if (type == PanelKind.Panel)
            ShowTitle(title);
        var entry = new ClassStack(cg, type, title);
        stackCanvasGroup.Push(entry);
        entry.Show();
    }

    public void BackClick()
    {
        PlayClick();
        if (IsHaveHidePrevMenu() && !TopPanel.InterceptBack())
            CloseTop();
    }

    /// <summary>The way back by key, which on the bare home screen asks whether to end the game.</summary>
    public void BackOrQuit()
    {
        if (IsHaveHidePrevMenu())
        {
            BackClick();
            return;
        }

        PlayClick();
        World.Get<PopupQuit>().OpenPanel(PanelKind.Popup, isHidePrevPanel: false);
    }

    /// <summary>Closes the top screen without asking it.</summary>
    public void CloseTop()
    {
        ClassStack closed = stackCanvasGroup.Pop();
        ClassStack top = stackCanvasGroup.Peek();
        if (!IsHaveHidePrevMenu())
            topBar.OfferBack(false);
        top.Show();
        ShowTitle(top.title);
        closed.RemoveStack();
    }

    private void ShowTitle(string title)
    {
        topBar.SetTitle(title);
        topBar.objBgTitle.IsShown = title.Length > 0;
    }
}
