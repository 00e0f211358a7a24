/*
 * Builds a FrameMesh of quads, trims it with an OverdrawTrimmer and measures how much of the
 * screen is still drawn in each shading. Quads added later lie on top of earlier ones. The brush
 * behind has a shading of its own, by which its remaining triangles are told from those of its
 * cover.
 */
using Quelvaris.Desktop.Baking;
using Quelvaris.Desktop.OpenGl;
using Quelvaris.Desktop.Rendering;
using Quelvaris.Engine.Drawing;
using SkiaSharp;

namespace Quelvaris.Tests.Desktop;

/// <summary>Leaving out of a frame what cannot be seen, and nothing else.</summary>
public sealed class OverdrawTests
{
    private static readonly Rect LeftHalf = Screen.Bounds with { Width = Screen.Width / 2 };
    private static readonly Brush Behind = new(null, Screen.Bounds) { Shading = Shading.Silhouette };
    private static readonly Brush Front = new(null, Screen.Bounds);

    private readonly FrameMesh mesh = new();

    [Theory]
    [InlineData(1, 0, false, 0)]
    [InlineData(1, 0, true, 0.5f)]
    [InlineData(0.9f, 0, false, 1)]
    [InlineData(1, 0.1f, false, 1)]
    public void OnlySolidUprightQuadsHideAndOnlyWithinTheirClip(float opacity, float turn, bool isClipped, float share)
    {
        // The clipped cover hides the left half only, so 0.5 of the quad behind is left. At
        // opacity 0.9, or turned by 0.1 radians, the cover hides nothing and the whole quad stays.
        Add(Behind, Screen.Bounds);
        Add(isClipped ? Front with { Clip = LeftHalf } : Front, Screen.Bounds, opacity, turn);

        Assert.Equal(share, ShareDrawn(Behind.Shading), 0.001f);
    }

    [Fact]
    public void ASmallThingGoesOnlyWhenItLiesWhollyBeneathACover()
    {
        var size = new Vector2(40);
        Add(Behind, Rect.Centred(size, LeftHalf.Centre));
        Add(Front with { Clip = LeftHalf }, Screen.Bounds);
        Assert.Equal(0, ShareDrawn(Behind.Shading));

        // The same square is added again, now after the cover and so on top of it, and must be
        // drawn.
        Add(Behind, Rect.Centred(size, LeftHalf.Centre));
        Assert.NotEqual(0, ShareDrawn(Behind.Shading));
    }

    [Fact]
    public void TheMarksOfOneRunGoEachWhereACoverHidesThem()
    {
        var size = new Vector2(40);
        Add(Behind, Rect.Centred(size, LeftHalf.Centre));
        Add(Behind, Rect.Centred(size, LeftHalf.Centre with { X = -LeftHalf.Centre.X }));
        Add(Front with { Clip = LeftHalf }, Screen.Bounds);

        // Both squares sit in one run before trimming, so the trimmer has to judge each quad and
        // not the run as a whole. Only the right one is left: 1,600 square units.
        Assert.Single(mesh.Runs.ToArray(), run => run.Brush == Behind);
        Assert.Equal(size.X * size.Y / (Screen.Width * Screen.Height), ShareDrawn(Behind.Shading), 0.0001f);
    }

    [Fact]
    public void AMirroredPictureLosesItsClearCellsAndIsUnblendedInItsSolidOnes()
    {
        using SKBitmap bitmap = Pixels.Blank((int)Screen.Width, (int)Screen.Height);
        // Red fills the left quarter of the picture and the rest stays clear. Mirrored, the red
        // shows in the right quarter of the screen.
        bitmap.Erase(SKColors.Red, SKRectI.Create(bitmap.Width / 4, bitmap.Height));
        Brush picture = Front with { Ink = new InkMap(bitmap) };
        Add(Behind, Screen.Bounds);
        mesh.AddQuad(picture, Screen.Bounds, Rect.Unit, Matrix3x2.CreateScale(-1, 1), Rgba.White, Rgba.White);

        // One column of cells on either side of the edge samples both inks.
        Assert.Equal(0.225f, ShareDrawn(Shading.Opaque), 0.001f);
        // The shares fit columns a fortieth of the screen wide. The red quarter is ten of them:
        // nine are solid (0.225), while the one at its edge and its clear neighbour are blended
        // (0.05). What lies behind is hidden by the nine only, which leaves 0.775.
        Assert.Equal(0.05f, ShareDrawn(Shading.Untinted), 0.001f);
        Assert.Equal(0.775f, ShareDrawn(Behind.Shading), 0.001f);
        // Cut corners must keep their place in the mirrored picture: the screen's right edge
        // samples 0, and a quarter of the width further left samples 0.25.
        Assert.All(
            CornersDrawn(Shading.Opaque),
            corner => Assert.Equal(0.5f - (corner.Position.X / Screen.Width), corner.Source.X, 0.001f));
    }

    private void Add(Brush brush, Rect area, float opacity = 1, float turn = 0) =>
        mesh.AddQuad(
            brush, area, Rect.Unit, Matrix3x2.CreateRotation(turn), Rgba.White.Faded(opacity), Rgba.White.Faded(opacity));

    private IEnumerable<MeshVertex> CornersDrawn(Shading shading)
    {
        FrameMesh trimmed = new OverdrawTrimmer().Trim(mesh, Screen.Size);
        return trimmed.Runs.ToArray().Where(run => run.Brush.Shading == shading)
            .SelectMany(run => trimmed.Vertices.Slice(run.Start, run.Count).ToArray());
    }

    /// <summary>
    /// Takes each three corners as a triangle and adds up the areas, half the cross product of two
    /// sides, whichever way they wind. Overlapping triangles would count twice.
    /// </summary>
    private float ShareDrawn(Shading shading) => CornersDrawn(shading).Select(corner => corner.Position).Chunk(3)
        .Sum(triangle => MathF.Abs(Vector2.Cross(triangle[1] - triangle[0], triangle[2] - triangle[0])) / 2)
        / (Screen.Width * Screen.Height);
}
