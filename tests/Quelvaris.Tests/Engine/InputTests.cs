/*
 * Feeds raw key, pointer, wheel and focus events into the host's input queue and checks what
 * buttons and a scroll view make of them. Events wait in the queue until frames run, so a test can
 * queue several before any widget reacts. Speaker builds a button that writes its word to Heard
 * when clicked, and Click queues a full press and release.
 */
using Quelvaris.Engine.Input;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;

namespace Quelvaris.Tests.Engine;

/// <summary>How presses and releases reach the widgets.</summary>
public sealed class InputTests : EmptyWorld
{
    private InputQueue Input => World.Host.Input;

    /// <summary>
    /// All four events are queued before the first frame, yet they come out one per frame: held,
    /// free, held, free. Merging them would lose a tap.
    /// </summary>
    [Fact]
    public void TapsShorterThanAFrameEachGetAFramePressedAndAFrameReleased()
    {
        Button button = World.Root.Add(Speaker("tap"));
        for (int i = 0; i < 2; i++)
        {
            Input.PressKey(Key.J);
            Input.ReleaseKey(Key.J);
        }

        foreach (bool isHeld in new[] { true, false, true, false })
        {
            RunFrames(1);
            Assert.Equal(isHeld, button.IsHeld);
        }

        Assert.Equal(["tap", "tap"], Heard);
    }

    /// <summary>
    /// The release of a press made before the shield still clicks, which gives the single entry.
    /// The later key press and pointer click are stopped until the button becomes the shield's
    /// child.
    /// </summary>
    [Fact]
    public void AShieldStopsPressesButNotReleasesNorWhatIsLiftedOverIt()
    {
        Button button = World.Root.Add(Speaker("tap"));
        Input.PressKey(Key.J);
        RunFrames(1);
        Shield shield = World.Root.Add(new Shield());
        Input.ReleaseKey(Key.J);
        Input.PressKey(Key.J);
        Click(Vector2.Zero);
        Assert.False(button.IsHeld);
        Assert.Single(Heard);

        button.Reparent(shield);
        Click(Vector2.Zero);
        Assert.Equal(2, Heard.Count);
    }

    [Fact]
    public void LosingTheFocusLetsGoWithoutClicking()
    {
        Button button = World.Root.Add(Speaker("tap"));
        Input.PressPointer(Vector2.Zero);
        Input.LoseFocus();
        Input.ReleasePointer(Vector2.Zero);
        RunFrames(3);

        Assert.False(button.IsHeld);
        Assert.Empty(Heard);
    }

    [Fact]
    public void AListScrollsByDraggingAndByTheWheelWithoutClickingItsRows()
    {
        ScrollView list = World.Root.Add(new ScrollView(200, 200) { ContentHeight = 400 });
        list.Content.With(Speaker("first").At(0, 100), Speaker("last").At(0, 300));
        Click(new Vector2(0, 200));
        Input.PressPointer(Vector2.Zero);
        Input.MovePointer(new Vector2(0, -30));
        RunFrames(60);
        Input.ReleasePointer(new Vector2(0, -30));
        RunFrames(60);
        Assert.Equal(30, list.Offset, tolerance: 1);
        Assert.Empty(Heard);

        // The content is 400 high in a view of 200, so the offset ends at 200 however far the
        // wheel turns. That brings the last row under the point zero.
        Input.TurnWheel(-20);
        RunFrames(60);
        Click(Vector2.Zero);
        Assert.Equal(["last"], Heard);
    }

    private Button Speaker(string word) => new(100, 100, () => Heard.Add(word)) { Keys = [Key.J] };

    /// <summary>
    /// Press and release take a frame each, so fewer than two frames would leave the click
    /// unfinished.
    /// </summary>
    private void Click(Vector2 point)
    {
        Input.PressPointer(point);
        Input.ReleasePointer(point);
        RunFrames(3);
    }
}
