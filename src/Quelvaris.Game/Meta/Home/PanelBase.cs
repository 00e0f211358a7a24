using Quelvaris.Engine.UI;
using static Quelvaris.Game.State.HubAccess;

namespace Quelvaris.Game.Meta.Home;

/// <summary>
/// A screen or a popup of the home scene. It starts out of sight, only the home menu's stack shows it, and it shields
/// whatever lies beneath. Others find it by its type.
/// </summary>
internal abstract class PanelBase : Group
{
    /// <param name="strTitle">The term for the title bar; empty for a screen without one.</param>
    protected PanelBase(string strTitle = "")
    {
        this.strTitle = strTitle;
        IsVisible = false;
        Add(new Shield());
    }

    /// <summary>A screen that serves several purposes may change it before it opens.</summary>
    public string strTitle { get; protected set; }

    /// <summary>Whether the screen is closed by a button of its own and leaves the top bar as it is.</summary>
    public virtual bool KeepsTopBar => false;

    public virtual void OpenPanel(PanelKind typePopup, bool isHidePrevPanel)
    {
        FirstOpenPanel();
        Menu.PushStack(this, typePopup, strTitle, isHidePrevPanel);
    }

    /// <summary>Hears of the back button while on top. Answering true keeps the screen on the stack.</summary>
    public virtual bool InterceptBack() => false;

    /// <summary>Runs when the screen has left the stack, by the back button or because another popup replaced it.</summary>
    public virtual void OnClosed()
    {
    }

    protected sealed override void OnCreate()
    {
        World.PublishAsOwnType(this);
        OnAwake();
    }

    protected virtual void OnAwake()
    {
    }

    /// <summary>Refreshes the contents at the start of every opening, not only the first.</summary>
    protected virtual void FirstOpenPanel()
    {
    }
}
