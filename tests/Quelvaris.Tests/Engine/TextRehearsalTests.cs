/*
 * Checks that RehearseTexts writes the labels of a hidden screen to a canvas although ordinary
 * drawing leaves them out, and that it does not show the screen in doing so.
 */
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;

namespace Quelvaris.Tests.Engine;

/// <summary>The texts that the window paints the letters of before they are first shown.</summary>
public sealed class TextRehearsalTests : EmptyWorld
{
    private static readonly TextStyle Style = new(Typeface.Body, 20, Rgba.White);

    [Fact]
    public void HiddenTextsAreWrittenWhereTheyRestFullyTypedButNotThoseWaitingForAParameter()
    {
        Node screen = World.Root.Add(new Node().At(100, 50).With(
            new Label(Style, 200, 40) { Text = "Recruited", Typed = 0 }.At(10, 0),
            new Label(Style, 200, 40) { Text = "Costs {price}" }));
        screen.Hide();
        var canvas = new Canvas();

        World.Draw(canvas);
        Assert.Empty(canvas.List.Texts.ToArray());

        World.RehearseTexts(canvas);
        PlacedText rehearsed = Assert.Single(canvas.List.Texts.ToArray());
        Assert.Equal("Recruited", rehearsed.Run.Text);
        // Typed is 0 on the label, but the rehearsal must cover every letter, so none may be left
        // untyped.
        Assert.Equal(0, rehearsed.Run.Untyped);
        // The screen's (100, 50) plus the label's (10, 0).
        Assert.Equal(new Vector2(110, 50), rehearsed.Transform.Translation);
        Assert.False(screen.IsShown);
    }
}
