/*
 * Lays out short texts with the body typeface and inspects the letters, the final size and the
 * overflow flag. The tests share one helper that sets a run and copies its letters out, and
 * another that turns letters back into lines of text. Size and Overflows describe the latest run
 * set, so they are read right after it.
 */
using Quelvaris.Desktop.Lettering;
using Quelvaris.Engine.Assets;
using Quelvaris.Engine.Drawing;
using Quelvaris.Workbench;

namespace Quelvaris.Tests.Desktop;

/// <summary>Wrapping, shrinking, alignment and markup, with the real typeface.</summary>
public sealed class TextLayoutTests : IDisposable
{
    private static readonly TextStyle Style = new(Typeface.Body, 20, Rgba.White);

    private readonly Font font = new(Typeface.Body);
    private readonly TextLayout layout = new(new ArtLibrary(Repository.Content, null));

    public void Dispose() => font.Dispose();

    /// <summary>
    /// At a width of 90 the text wraps because the height allows a second line. A height of 24 does
    /// not, so the text shrinks instead, and a single word too wide for its box has nowhere to
    /// break.
    /// </summary>
    [Theory]
    [InlineData("one two three", 300, 100, "one two three", false)]
    [InlineData("one two three", 90, 100, "one two|three", false)]
    [InlineData("one\ntwo three\n", 300, 100, "one|two three", false)]
    [InlineData("one two three", 110, 24, "one two three", true)]
    [InlineData("unbreakable", 90, 100, "unbreakable", true)]
    public void ATextWrapsWhereThereIsRoomAndShrinksWhereThereIsNone(
        string text, float width, float height, string lines, bool shrinks)
    {
        Letter[] letters = Set(new TextRun(text, Style, new Rect(0, 0, width, height)));

        Assert.Equal(lines, Lines(letters));
        Assert.Equal(shrinks, layout.Size < Style.Size);
        Assert.False(layout.Overflows);
        Assert.All(letters, letter => Assert.InRange(letter.Pen.X, 0, width));
    }

    [Fact]
    public void ATextThatCannotFitStaysLegibleAndSaysSo()
    {
        Set(new TextRun("unbreakable", Style, new Rect(0, 0, 10, 10)));

        Assert.True(layout.Overflows);
        // Shrinking stops at half the style's size, here 10, even though the word is still too
        // wide.
        Assert.Equal(Style.Size / 2, layout.Size);
    }

    [Theory]
    [InlineData(TextAlign.Left, 0)]
    [InlineData(TextAlign.Centre, 0.5f)]
    [InlineData(TextAlign.Right, 1)]
    public void ALineIsAlignedInItsBoxAndACaretDoesNotMoveIt(TextAlign align, float share)
    {
        Letter letter = Set(new TextRun("W", Style, new Rect(100, 0, 200, 40), align) { HasCaret = true })[0];

        // The advance is a fraction of the type size. For share 1 the letter's right edge must
        // meet the box's at 300, for 0.5 the two middles meet at 200, and for 0 the pen stands at
        // 100.
        Assert.Equal(100 + (200 * share), letter.Pen.X + (letter.Advance * Style.Size * share), 0.01);
    }

    [Fact]
    public void TagsCountOnlyInMarkupAndOtherBracketsStay()
    {
        var run = new TextRun("[c=#ff0000]a[/c]b[x][icon=ui/app-icon][", Style, new Rect(0, 0, 900, 40));

        Assert.Equal(run.Text, Lines(Set(run)));
        Letter[] letters = Set(run with { HasMarkup = true });
        // The icon takes one place, as the object replacement character. The unknown tag and the
        // lone bracket remain as text, which puts the icon at index 5.
        Assert.Equal("ab[x]\ufffc[", Lines(letters));
        Assert.Equal([new Rgba(1, 0, 0), null], letters[..2].Select(letter => letter.Colour));
        Assert.Equal("ui/app-icon", letters[5].Icon?.Key);
    }

    [Fact]
    public void SettingAKnownTextAgainAllocatesNothing()
    {
        var run = new TextRun("Thắng [c=#ffc23d]ba trận[/c] [icon=ui/app-icon] 250", Style, new Rect(0, 0, 90, 50));
        // The copy with markup is made inside the measured action, so it must not allocate either.
        Assert.Equal(0, Allocations.OnceWarm(() => layout.Set(run with { HasMarkup = true }, font)));
    }

    /// <summary>
    /// Letters with a pen at the origin count as not placed and are left out. The others are
    /// grouped by the height of their pen, one group to a line.
    /// </summary>
    private static string Lines(Letter[] letters) => string.Join('|', letters
        .Where(letter => letter.Pen != default)
        .GroupBy(letter => letter.Pen.Y, letter => letter.Character)
        .Select(line => string.Concat(line)));

    private Letter[] Set(TextRun run)
    {
        layout.Set(run, font);
        // A copy, so that setting the next run cannot change letters already returned.
        return layout.Letters.ToArray();
    }
}
