using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Timing;
using Quelvaris.Engine.UI;
using Quelvaris.Workbench.Driving;

namespace Quelvaris.Workbench.Stress.Claims;

/// <summary>A player's hand inside a running game: the steps of a routine that click named controls through the real input.</summary>
/// <param name="tell">Hears what the hand waits for next, so that a game that stands still can say where.</param>
internal sealed class Hand(World world, Action<string>? tell = null)
{
    private const float SettleSeconds = 0.5f;
    private const int RetryFrames = 60;

    public World World => world;

    /// <summary>Clicks one control after another, each as soon as a click can reach it; the last one is clicked once.</summary>
    public IEnumerable<Wait> Tap(params string[] names)
    {
        for (int i = 0; i < names.Length; i++)
        {
            string? next = i + 1 < names.Length ? names[i + 1] : null;
            bool isFollowed;
            do
            {
                foreach (Wait wait in TapOnce(names[i]))
                    yield return wait;

                // A click can be lost, as a player's can: one whose control stays while the next does not come is given again.
                for (int frame = 0; frame < RetryFrames && next is not null && world.Tappable(next) is null; frame++)
                    yield return Wait.Frame;
                isFollowed = next is null || world.Tappable(next) is not null || world.Tappable(names[i]) is null;
            }
            while (!isFollowed);
        }
    }

    /// <summary>
    /// Waits until the condition holds, skipping whatever dialogue comes in between, and resuming a match that has paused
    /// because another window took the focus.
    /// </summary>
    public IEnumerable<Wait> Skipping(Func<bool> condition)
    {
        while (!condition())
        {
            IEnumerable<Wait> steps = (world.Tappable("Skip") ?? world.Tappable("Resume")) is { } button
                ? Click(button.GlobalPosition)
                : [Wait.Frame];
            foreach (Wait wait in steps)
                yield return wait;
        }
    }

    /// <summary>Says what the hand waits for next.</summary>
    public void Tell(string what) => tell?.Invoke(what);

    private IEnumerable<Wait> TapOnce(string name)
    {
        Tell(name);
        Widget? widget;
        while ((widget = world.Tappable(name)) is null)
        {
            // A list that has been turned must come to rest, or a click only stops it.
            yield return ScrollToward(name) ? Wait.Seconds(SettleSeconds) : Wait.Frame;
        }

        foreach (Wait wait in Click(widget.GlobalPosition))
            yield return wait;
    }

    /// <summary>Turns the wheel over a list that holds a control of this name out of its sight.</summary>
    private bool ScrollToward(string name)
    {
        if (world.Named(name).Select(widget => (widget, View: widget.FindAncestor<ScrollView>())).FirstOrDefault(
                pair => pair.View is { } view && !view.Covers(pair.widget.GlobalPosition)) is not ({ } target, { } list))
            return false;
        world.Host.Input.MovePointer(list.GlobalPosition);
        world.Host.Input.TurnWheel(MathF.Sign(list.GlobalPosition.Y - target.GlobalPosition.Y));
        return true;
    }

    /// <summary>A press and a release, each in a frame of its own; when the last step is done, the click has been handled.</summary>
    private IEnumerable<Wait> Click(Vector2 point)
    {
        world.Host.Input.PressPointer(point);
        yield return Wait.Frame;
        world.Host.Input.ReleasePointer(point);
        yield return Wait.Frame;
    }
}
