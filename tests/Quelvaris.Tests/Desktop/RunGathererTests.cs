/*
 * Checks that RunGatherer merges quads of one brush into fewer runs while quads that overlap keep
 * their drawing order. Each test fills a FrameMesh in drawing order, gathers it and compares the
 * order and length of the runs that come out. Colours serve as names for the brushes, and a quad's
 * opacity as a tag that tells its corners from those of another quad.
 */
using Quelvaris.Desktop.Rendering;
using Quelvaris.Engine.Drawing;

namespace Quelvaris.Tests.Desktop;

/// <summary>Drawing together what shares a brush, without changing what lies on top of what.</summary>
public sealed class RunGathererTests
{
    private static readonly Brush Red = new(null, Screen.Bounds) { Shading = Shading.Plain };
    private static readonly Brush Blue = new(null, Screen.Bounds) { Shading = Shading.Silhouette };
    private static readonly Brush Green = new(null, Screen.Bounds) { Shading = Shading.Tinted };

    /// <summary>
    /// The three squares are 100 wide and 300 apart, so none touches another.
    /// </summary>
    private static readonly Rect Left = Rect.Centred(new Vector2(100), new Vector2(-300, 0));
    private static readonly Rect Middle = Rect.Centred(new Vector2(100), Vector2.Zero);
    private static readonly Rect Right = Rect.Centred(new Vector2(100), new Vector2(300, 0));

    /// <summary>Each case draws red on the left, then blue in the middle, then red somewhere; the letters give the order.</summary>
    public static TheoryData<string, string> Cases => new()
    {
        { "right", "RR B" },
        { "middle", "R B R" },
        { "left", "RR B" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void ARunJoinsAnEarlierOneOfItsBrushUnlessItWouldPassUnderSomethingItOverlaps(string last, string runs)
    {
        var mesh = new FrameMesh();
        Add(mesh, Red, Left, 0);
        Add(mesh, Blue, Middle, 1);
        // In the middle the last red overlaps the blue drawn before it. Joining the first red
        // would put it underneath, so it stays a run of its own.
        Add(mesh, Red, last switch { "right" => Right, "middle" => Middle, _ => Left }, 2);

        FrameMesh gathered = new RunGatherer().Gather(mesh);

        // A quad has six corners, so a run of 12 is written as two letters.
        string order = string.Join(' ', gathered.Runs.ToArray().Select(run =>
            new string(run.Brush == Red ? 'R' : 'B', run.Count / 6)));
        Assert.Equal(runs, order);
        Assert.Equal(mesh.Vertices.Length, gathered.Vertices.Length);
        // Both sides are sorted, because gathering may reorder corners but must not lose, double
        // or alter any. The tag keeps the corners of two quads in the same place apart.
        Assert.Equal(
            mesh.Vertices.ToArray().OrderBy(Key).Select(Key),
            gathered.Vertices.ToArray().OrderBy(Key).Select(Key));
    }

    [Fact]
    public void ThingsFarApartInAGroupDoNotHoldBackWhatLiesBetweenThem()
    {
        var mesh = new FrameMesh();
        Add(mesh, Red, Left, 0);
        // The blue squares lie at (0, -200) and (300, 0). A box around both reaches from -50 to
        // 350 across and from -250 to 50 down, which takes in the last red at the origin. Testing
        // against that box would wrongly keep the red apart.
        Add(mesh, Blue, Middle with { Y = Middle.Y - 200 }, 1);
        Add(mesh, Green, Left with { Y = Left.Y + 250 }, 2);
        Add(mesh, Blue, Right, 3);
        Add(mesh, Red, Middle, 4);

        // The blue group spans the middle, but nothing blue lies there.
        FrameMesh gathered = new RunGatherer().Gather(mesh);
        Assert.Equal([Red, Blue, Green], gathered.Runs.ToArray().Select(run => run.Brush));
        // Two red quads of six corners: the last one has moved ahead of both blue and green.
        Assert.Equal(12, gathered.Runs[0].Count);
    }

    private static (float, float, float) Key(Quelvaris.Desktop.OpenGl.MeshVertex corner) =>
        (corner.Position.X, corner.Position.Y, corner.Colour.A);

    /// <summary>
    /// Tag 2, for example, gives an opacity of 0.8.
    /// </summary>
    private static void Add(FrameMesh mesh, Brush brush, Rect area, int tag) =>
        mesh.AddQuad(brush, area, Rect.Unit, Matrix3x2.Identity, Rgba.White.Faded(1 - (tag / 10f)), Rgba.White);
}
