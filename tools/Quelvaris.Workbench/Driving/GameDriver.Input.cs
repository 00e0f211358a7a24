using Quelvaris.Engine.Input;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;

namespace Quelvaris.Workbench.Driving;

/// <summary>The player's hands and eyes. All input goes through the real queue and the real hit test.</summary>
internal sealed partial class GameDriver
{
    private const int MostScrolls = 100;
    private const int FramesToScroll = 30;

    public InputQueue Input => World.Host.Input;

    /// <summary>The texts that are drawn now, covered by a popup or not.</summary>
    public IEnumerable<Label> Labels => World.Front.Root.Descendants().OfType<Label>().Where(Reach.IsDrawn);

    /// <summary>Whether a drawn label shows this term, or says exactly this.</summary>
    public bool Shows(string termOrText) => Labels.Any(label => label.Term == termOrText || label.Text == termOrText);

    /// <summary>Whether an enabled widget of this name lies on top, where a click would reach it.</summary>
    public bool CanTap(string name) => World.Tappable(name) is not null;

    /// <summary>Clicks the widget of this name, scrolling to it if need be. A hidden or covered one fails.</summary>
    public void Tap(string name)
    {
        List<Widget> named = [.. World.Named(name)];
        Tap(named.Find(IsReachable) ?? named.LastOrDefault()
            ?? throw new InvalidOperationException($"Nothing named \"{name}\" is in sight."));
    }

    /// <summary>Clicks one named widget after another.</summary>
    public void TapThrough(params string[] names) => Array.ForEach(names, Tap);

    public void Tap(Widget widget)
    {
        ScrollTo(widget);
        if (!IsReachable(widget))
        {
            Widget? cover = World.Front.Input.WidgetAt(widget.GlobalPosition);
            throw new InvalidOperationException(
                $"A click on \"{widget}\" reaches \"{cover}\" of \"{cover?.FindAncestor<Group>()}\".");
        }

        TapAt(widget.GlobalPosition);
    }

    /// <summary>Clicks one widget after another, each as soon as it can be clicked.</summary>
    public void TapWhenReady(params IEnumerable<string> names)
    {
        foreach (string name in names)
        {
            RunUntil(() => CanTap(name), what: $"\"{name}\" can be tapped");
            Tap(name);
        }
    }

    public void TapAt(Vector2 point)
    {
        Input.PressPointer(point);
        Input.ReleasePointer(point);
        RunFrames(2);
    }

    /// <summary>Presses a key and lets it go.</summary>
    public void Press(Key key)
    {
        Hold(key);
        Release(key);
    }

    public void Hold(Key key)
    {
        Input.PressKey(key);
        RunFrames(1);
    }

    public void Release(Key key)
    {
        Input.ReleaseKey(key);
        RunFrames(1);
    }

    public void Type(string text)
    {
        foreach (char character in text)
            Input.Type(character);
        RunFrames(1);
    }

    public bool IsReachable(Widget widget) => World.IsReachable(widget);

    private void ScrollTo(Widget widget)
    {
        if (widget.FindAncestor<ScrollView>() is not { } view)
            return;
        for (int i = 0; i < MostScrolls && !view.Covers(widget.GlobalPosition); i++)
        {
            Input.MovePointer(view.GlobalPosition);
            RunFrames(1);
            Input.TurnWheel(MathF.Sign(view.GlobalPosition.Y - widget.GlobalPosition.Y));
            RunFrames(FramesToScroll);
        }
    }
}
