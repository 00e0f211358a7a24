/*
 * Tests the path from SVG markup to packed pixels, on the processor alone. PictureOf wraps a few
 * shapes in a small picture, BakedPixels paints it, PackedBitmap stores the result in bands and
 * InkMap tells which parts are clear, solid or mixed. ArtBaker sits on top and keeps baked
 * pictures by key and scale. Other tests paint the real art to prove that it can be read.
 */
using Quelvaris.Desktop.Baking;
using Quelvaris.Desktop.OpenGl;
using Quelvaris.Engine.Assets;
using Quelvaris.Engine.Drawing;
using Quelvaris.Game.Combat.Figures.Art;
using Quelvaris.Workbench;
using SkiaSharp;

namespace Quelvaris.Tests.Desktop;

/// <summary>Turning vector art into pixels, which needs no graphics device.</summary>
public sealed class BakingTests
{
    [Theory]
    [InlineData("""<rect x="-10" y="-5" width="20" height="10" fill="#f00"/>""", true)]
    [InlineData("""<rect x="0" y="0" width="10" height="5" fill="#f00"/>""", false)]
    public void TheViewBoxFillsTheBitmapAtTheDetailTimesTheScale(string shapes, bool isSolid)
    {
        var baked = BakedPixels.Of(PictureOf(shapes), scale: 1.5f);

        // The view box is 20 by 10; a detail of 2 and a scale of 1.5 make it 60 by 30.
        Assert.Equal((60, 30), (baked.Bitmap.Width, baked.Bitmap.Height));
        Assert.Equal(isSolid ? Ink.Solid : Ink.Mixed, baked.Ink.Within(Rect.Unit));
        // The second shape begins at the middle, so the left three tenths hold none of it.
        Assert.Equal(isSolid ? Ink.Solid : Ink.Clear, baked.Ink.Within(new Rect(0, 0, 0.3f, 1)));
        // Row 15, column 30 is where the view box has its origin, and the last pixel is the lower
        // right corner. Both shapes cover the two.
        Assert.Equal((uint)SKColors.Red, Unpacked(baked.Bitmap)[(15 * 60) + 30]);
        Assert.Equal((uint)SKColors.Red, Unpacked(baked.Bitmap)[^1]);
    }

    /// <summary>A picture 64 by 32 whose left half is clear and right half solid, but for one faint block at 8, 8.</summary>
    /// <remarks>A part reaches a texel further each way, for the bilinear samples at its rim.</remarks>
    [Theory]
    [InlineData(0, 0, 32, 32, (byte)Ink.Mixed)]
    [InlineData(0, 0, 6, 6, (byte)Ink.Clear)]
    [InlineData(0, 0, 8, 8, (byte)Ink.Mixed)]
    [InlineData(24, 16, 6, 16, (byte)Ink.Clear)]
    [InlineData(34, 2, 30, 30, (byte)Ink.Solid)]
    [InlineData(30, 20, 4, 4, (byte)Ink.Mixed)]
    [InlineData(9, 9, 2, 2, (byte)Ink.Mixed)]
    [InlineData(0, 0, 64, 32, (byte)Ink.Mixed)]
    public void AnyPartOfAPictureTellsTheInkOfTheBlocksThatItsSamplesReach(int x, int y, int width, int height, byte ink)
    {
        using SKBitmap bitmap = Pixels.Blank(64, 32);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.DrawRect(32, 0, 32, 32, new SKPaint { Color = SKColors.White });
            // The faint block covers texels 8 to 15 each way. A part 6 wide from 0 reaches texel 6
            // and stays clear, while one 8 wide reaches texel 8 and is mixed.
            canvas.DrawRect(8, 8, 8, 8, new SKPaint { Color = SKColors.White.WithAlpha(100) });
        }

        var map = new InkMap(bitmap);

        // The map is asked in fractions of the picture, so the texels are divided by its size.
        Assert.Equal((Ink)ink, map.Within(new Rect(x / 64f, y / 32f, width / 64f, height / 32f)));
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(701, 333)]
    [InlineData(1280, 720)]
    public void PackingLosesNoPixel(int width, int height)
    {
        using SKBitmap bitmap = BakedPixels.Paint(new ArtLibrary(Repository.Content, null).Get("backdrops/home"), width, height);

        // Compares whole pixel words, so a change in any channel or in alpha would show.
        Assert.True(bitmap.Words().SequenceEqual(Unpacked(new PackedBitmap(bitmap))));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void APictureUnpackedAFewBandsAtATimeIsWhole(int bandsAtATime)
    {
        using SKBitmap bitmap = BakedPixels.Paint(new ArtLibrary(Repository.Content, null).Get("backdrops/home"), 1280, 720);
        var packed = new PackedBitmap(bitmap);
        uint[] pixels = new uint[packed.Width * packed.Height];
        for (int band = 0; band < packed.Bands; band += bandsAtATime)
        {
            // The row given as top counts from the top of the whole picture, not of the bands
            // asked for, so each call fills its own place. The minimum keeps the last call from
            // asking for bands past the end.
            packed.Unpack(
                (rows, top) => rows.CopyTo(pixels.AsSpan(top * packed.Width)), band, Math.Min(bandsAtATime, packed.Bands - band));
        }

        Assert.True(bitmap.Words().SequenceEqual(pixels));
    }

    [Theory]
    [InlineData(
        """<defs><circle id="a" r="2"/></defs><use href="#a" x="3" transform="translate(-3)" fill="#00f"/>""", 0xFF0000FF)]
    [InlineData("""<g opacity=".2" fill="#00f"><circle r="4"/><circle r="3"/></g>""", 0x330000FF)]
    [InlineData("""<circle r="1" fill="#00f" stroke="#f00" stroke-width="4" paint-order="stroke"/>""", 0xFF0000FF)]
    [InlineData("""<clipPath id="a"><circle cx="5" r="2"/></clipPath><circle r="9" clip-path="url(#a)"/>""", 0)]
    [InlineData("""<path d="M-4-4h8v8h-8zM-2-2h4v4h-4z" fill-rule="evenodd"/>""", 0)]
    [InlineData(
        """
        <linearGradient id="a"><stop offset=".1" stop-color="#f00"/><stop offset=".2" stop-color="#0f0"/></linearGradient>
        <circle r="4" fill="url(#a)"/>
        """,
        0xFF00FF00)]
    public void ShapesArePaintedByTheRulesOfSVG(string shapes, uint centre)
    {
        using SKBitmap bitmap = BakedPixels.Paint(PictureOf(shapes), 40, 20);

        // Pixel 20, 10 lies at the origin of the view box. Group opacity applies once to both
        // circles: 0.2 of 255 is 51, or 0x33. The gradient's middle is past its last stop at 0.2,
        // so it is plain green there.
        Assert.Equal(new SKColor(centre), bitmap.GetPixel(20, 10));
    }

    [Theory]
    [InlineData("<g>")]
    [InlineData("<text/>")]
    [InlineData("""<circle r="1" filter="url(#a)"/>""")]
    [InlineData("""<circle r="1" fill="url(#lost)"/>""")]
    [InlineData("""<path d="M0 0Q1 1"/>""")]
    [InlineData("""<g id="a"><use href="#a"/></g>""")]
    public void BrokenArtIsReportedWithItsFile(string shapes)
    {
        // The picture is made and baked inside the lambda, so an error is caught at whichever step
        // it arises.
        ContentException error = Assert.Throws<ContentException>(() => BakedPixels.Of(PictureOf(shapes), scale: 1));

        Assert.StartsWith("content/art/sample.svg: ", error.Message);
    }

    [Fact]
    public void AllPicturesAndAllLooksCanBePainted()
    {
        ContentFolder content = Repository.Content;
        var art = new ArtLibrary(content, null);
        string[] wardrobes = ["fighters", "foes"];
        // The second part of a path such as art/foes/x.svg is its folder. Wardrobe files are left
        // out here because their parts are baked through their looks below.
        IEnumerable<Picture> pictures = content.List("art", "*.svg")
            .Where(file => !wardrobes.Contains(file.Split('/')[1]))
            .Select(file => art.Get(Path.ChangeExtension(file, null)["art/".Length..]));
        IEnumerable<Picture> parts = wardrobes.SelectMany(folder => Look.AddressesIn(content, folder))
            .SelectMany(address => Look.Load(content, address).Layers)
            .Select(worn => worn.Part.Bake(art, detail: 1, hurt: true));

        // Two pixels each way are enough, since only a failure to paint matters.
        Assert.All(pictures.Concat(parts), picture => BakedPixels.Paint(picture, 2, 2).Dispose());
    }

    [Fact]
    public void APictureIsBakedAnewAtANewScaleAndTwoOfOneKeyShareIt()
    {
        var baker = new ArtBaker();
        Picture first = PictureOf("""<rect x="-10" y="-5" width="20" height="10" fill="#f00"/>""");
        // A separate object from another library, but with the same key as the first.
        Picture twin = PictureOf("""<rect x="-10" y="-5" width="20" height="10" fill="#f00"/>""");

        BakedPixels small = baker.PixelsOf(first);
        Assert.Same(small, baker.PixelsOf(twin));
        baker.Scale = 2;
        // The new size may be baked in the background, so the old pixels can still be returned for
        // a while. SpinUntil does not throw when its ten seconds run out; the assertion on the
        // width would then fail.
        SpinWait.SpinUntil(() => baker.IsReady(first) && baker.PixelsOf(first) != small, TimeSpan.FromSeconds(10));

        BakedPixels large = baker.PixelsOf(first);
        Assert.Equal(2 * small.Bitmap.Width, large.Bitmap.Width);
        Assert.Same(large, baker.PixelsOf(twin));
    }

    /// <summary>
    /// Puts the bands back together, each block of rows copied to its place by its top row.
    /// </summary>
    private static uint[] Unpacked(PackedBitmap packed)
    {
        uint[] pixels = new uint[packed.Width * packed.Height];
        packed.Unpack((rows, top) => rows.CopyTo(pixels.AsSpan(top * packed.Width)));
        return pixels;
    }

    /// <summary>
    /// The rectangle has to agree with the viewBox in the markup. The key is the same for all
    /// shapes, and errors name the file after it.
    /// </summary>
    private static Picture PictureOf(string shapes) => new ArtLibrary(Repository.Content, null).FromMarkup(
        "sample",
        new Rect(-10, -5, 20, 10),
        () => $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="-10 -5 20 10">{shapes}</svg>""",
        detail: 2);
}
