/*
 * Renders the stages under several viewpoints and checks the campaign maps against the screen and
 * the story's counts. The edge test draws a stage to a canvas, then measures the corners of each
 * layer's batch against the sides of the screen and the lowest line that the layer must reach. The
 * map test works on the map data and the sizes of the pictures.
 */
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Game.Combat.Stages;
using Quelvaris.Game.Modes.Story;
using Quelvaris.Game.State.Story;
using Quelvaris.Workbench.Shots.Subjects;

namespace Quelvaris.Tests.Content;

/// <summary>The stages load and never show an edge, and every campaign's map has room for its levels.</summary>
public sealed class SceneryTests : EmptyWorld
{
    private readonly Canvas canvas = new();

    [Theory]
    [InlineData(0, -0.16f, 3.5f)]
    [InlineData(-11.5f, -1.6f, 2.3f)]
    [InlineData(11.5f, 7, 3.5f)]
    [InlineData(6, 0, 7.25f)]
    [InlineData(0, 3, 10)]
    public void NoLayerShowsAnEdge(float x, float y, float halfHeight)
    {
        (World.Viewpoint.Centre, World.Viewpoint.HalfHeight) = (new Vector2(x, y), halfHeight);
        // Taken after the viewpoint is set, since the line is worked out from it.
        float groundLine = new StageView(World.Viewpoint).GroundLine;

        Assert.All(SceneryShots.Stages, stage =>
        {
            // Clearing leaves just this stage's batches for the lookup by picture.
            canvas.Clear();
            World.Root.Add(new Stage(stage)).Render(canvas);

            AssertSpansDownTo(groundLine, $"{stage}/far");
            AssertSpansDownTo(groundLine, $"{stage}/near");
            AssertSpansDownTo(Screen.Bounds.Max.Y, $"{stage}/floor");
        });
    }

    [Fact]
    public void EveryCampaignHasAStageAndAMapWithItsLevelsApartAndClearOfTheBars()
    {
        // Spans -540 to 540 across and -190 to 200 down, with half a unit of slack each way.
        Rect clearOfBars = new Rect(-540, -190, 1080, 390).Grown(0.5f);
        IReadOnlyList<CampaignMap> maps = CampaignMap.All(World.Content);

        Assert.Equal(StoryData.Campaigns, maps.Count);
        Assert.Equal(
            SceneryShots.Stages.Select(Path.GetFileName).Order(),
            maps.Select(map => Path.GetFileName(map.Picture)).Order());
        Assert.All(maps, map =>
        {
            Assert.Equal(Screen.Size, World.Art.BoundsOf(map.Picture).Size);
            Assert.Equal(StoryData.LevelsPerCampaign, map.Nodes.Length);
            Assert.All(map.Nodes, node => Assert.True(clearOfBars.Contains(node)));
            // Each node finds itself at distance 0, so a second match means that two levels are
            // less than 95 apart.
            Assert.All(map.Nodes, node => Assert.Single(map.Nodes, other => Vector2.Distance(node, other) < 95));
        });
    }

    private void AssertSpansDownTo(float bottom, string picture)
    {
        const float Rounding = 0.01f;
        // Single also fails if the layer was not drawn, or was split into several batches.
        DrawBatch batch = canvas.List.Batches.ToArray().Single(batch => batch.Picture?.Key == picture);
        Vector2[] corners = [.. canvas.List.Vertices.Slice(batch.Start, batch.Count).ToArray().Select(corner => corner.Position)];

        Assert.True(corners.Min(corner => corner.X) <= Screen.Bounds.Min.X + Rounding, $"{picture} shows its left edge.");
        Assert.True(corners.Max(corner => corner.X) >= Screen.Bounds.Max.X - Rounding, $"{picture} shows its right edge.");
        Assert.True(corners.Max(corner => corner.Y) >= bottom - Rounding, $"{picture} shows its lower edge.");
    }
}
