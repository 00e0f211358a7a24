using Quelvaris.Desktop.Rendering;
using Quelvaris.Engine.Assets;
using Quelvaris.Engine.Drawing;
using Quelvaris.Workbench;
using SkiaSharp;

namespace Quelvaris.Tests.Desktop;

/// <summary>Turning vector art into pixels, which needs no graphics device.</summary>
public sealed class BakingTests
{
    [Theory]
    [InlineData("""<rect x="-10" y="-5" width="20" height="10" fill="red"/>""", true)]
    [InlineData("""<rect x="0" y="0" width="10" height="5" fill="red"/>""", false)]
    public void The_view_box_fills_the_bitmap_at_the_detail_times_the_scale(string shapes, bool isOpaque)
    {
        using BakedPixels baked = BakedPixels.Of(PictureOf(shapes), scale: 1.5f);

        Assert.Equal([60, 30, 15, 7, 3, 1], baked.Levels.Select(level => level.Width));
        Assert.Equal(isOpaque, baked.IsOpaque);
        Assert.Equal(SKColors.Red, baked.Levels[0].GetPixel(30, 15));
        Assert.Equal(SKColors.Red, baked.Levels[0].GetPixel(59, 29));
    }

    [Fact]
    public void Broken_art_is_reported_with_its_file()
    {
        var error = Assert.Throws<ContentException>(() => BakedPixels.Of(PictureOf("<g>"), scale: 1));

        Assert.StartsWith("content/art/sample.svg: ", error.Message);
    }

    private static Picture PictureOf(string shapes) => new ArtLibrary(Repository.Content, null).FromMarkup(
        "sample",
        new Rect(-10, -5, 20, 10),
        () => $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="-10 -5 20 10">{shapes}</svg>""",
        detail: 2);
}
