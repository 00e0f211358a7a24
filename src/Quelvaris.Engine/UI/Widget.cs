using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Input;
using Quelvaris.Engine.Scenes;

namespace Quelvaris.Engine.UI;

/// <summary>A rectangle on the screen, centred on its position, that the pointer and its keys can press.</summary>
public class Widget(float width, float height) : Node
{
    private int holds;

    public Vector2 Size { get; set; } = new(width, height);

    public Rect Area => Rect.Centred(Size);

    /// <summary>Whether the pointer stops here instead of reaching what lies beneath.</summary>
    public bool IsSolid { get; set; }

    /// <summary>The keys that press this widget, as long as no <see cref="Shield"/> lies over it.</summary>
    public Key[] Keys { get; set; } = [];

    public bool IsHovered { get; internal set; }

    public bool IsHeld => holds > 0;

    public virtual bool Covers(Vector2 screenPoint) => Area.Contains(ToLocal(screenPoint));

    internal void Press(Vector2 screenPoint)
    {
        World.Host.Log?.WriteLine($"Pressed {this}");
        holds++;
        OnPress(screenPoint);
    }

    internal void Drag(Vector2 screenPoint) => OnDrag(screenPoint);

    internal void Release(bool isClick)
    {
        if (--holds == 0)
            OnRelease();
        if (isClick)
            OnClick();
    }

    /// <summary>Answers whether the widget takes a key that was pressed. One of its own keys clicks it at once.</summary>
    protected internal virtual bool TakeKey(Key key)
    {
        if (Array.IndexOf(Keys, key) < 0)
            return false;
        Press(GlobalPosition);
        OnClick();
        return true;
    }

    /// <summary>Hears that a key which this widget took has been let go.</summary>
    protected internal virtual void ReleaseKey(Key key) => Release(isClick: false);

    protected virtual void OnPress(Vector2 screenPoint)
    {
    }

    protected virtual void OnDrag(Vector2 screenPoint)
    {
    }

    /// <summary>Runs when the last of the pointer and the keys that held the widget lets go, wherever that happens.</summary>
    protected virtual void OnRelease()
    {
    }

    protected virtual void OnClick()
    {
    }
}
