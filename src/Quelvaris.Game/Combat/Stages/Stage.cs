using Quelvaris.Engine.Assets;
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Game.Composition;

namespace Quelvaris.Game.Combat.Stages;

/// <summary>The place behind a fight: sky, two parallax layers, floor, walls and weather, seen from the viewpoint.</summary>
internal sealed class Stage : Node
{
    private const float FarNearness = 0.15f;
    private const float NearNearness = 0.45f;

    /// <summary>From the middle of the arena to the origin of a wall's picture, in art pixels.</summary>
    private const float WallDistance = 1290;

    /// <summary>How far the background runs on under the floor, so that rounding opens no seam between them.</summary>
    private const float SeamOverlap = 4;

    private static readonly Rect LowestRow = new(0, 0.99f, 1, 0);

    private readonly Picture sky;
    private readonly Picture far;
    private readonly Picture near;
    private readonly Picture floor;
    private readonly Picture wall;
    private readonly Lightning? lightning;
    private readonly Drift[] drifts;

    /// <summary>Builds the stage whose pictures and stage.json lie in a folder of the art, such as "stages/gravemoor".</summary>
    public Stage(string address)
    {
        Name = address;
        Order = Layers.Stage;
        sky = World.Art.Get($"{address}/sky");
        far = World.Art.Get($"{address}/far");
        near = World.Art.Get($"{address}/near");
        floor = World.Art.Get($"{address}/floor");
        wall = World.Art.Get($"{address}/wall");

        StageWeather weather = World.Content.Shared($"art/{address}/stage.json", GameContent.Kinds.StageWeather);
        lightning = weather.Lightning is { } bolt ? new Lightning(World.Art.Get(bolt)) : null;
        drifts = [.. weather.Drifts.Select((style, seed) => new Drift(style, World.Art.Get(style.Picture), seed))];
    }

    protected override void Draw(Canvas canvas)
    {
        var view = new StageView(World.Viewpoint);
        DrawBackground(canvas, view);
        DrawFloor(canvas, view);
        DrawWall(canvas, view, side: -1);
        DrawWall(canvas, view, side: 1);
        foreach (Drift drift in drifts)
            drift.Draw(canvas, view, Clock.Time);
    }

    private void DrawBackground(Canvas canvas, StageView view)
    {
        canvas.PushClip(Rect.Spanning(Screen.Bounds.Min, new Vector2(Screen.Bounds.Max.X, view.GroundLine + SeamOverlap)));
        canvas.Draw(sky, Screen.Bounds, Rgba.White);
        lightning?.Draw(canvas, Clock.Time);
        canvas.Draw(far, view.Place(far.Bounds, FarNearness), Rgba.White);
        canvas.Draw(near, view.Place(near.Bounds, NearNearness), Rgba.White);
        canvas.Pop();
    }

    private void DrawFloor(Canvas canvas, StageView view)
    {
        Rect area = view.Place(floor.Bounds, nearness: 1);
        canvas.Draw(floor, area, Rgba.White);

        // A view that reaches below the painted floor sees its lowest row stretched.
        float top = area.Max.Y - SeamOverlap;
        if (top < Screen.Bounds.Max.Y)
            canvas.DrawPart(floor, area with { Y = top, Height = Screen.Bounds.Max.Y - top }, LowestRow, Rgba.White);
    }

    private void DrawWall(Canvas canvas, StageView view, int side)
    {
        canvas.Push(Matrix3x2.CreateTranslation(WallDistance, 0) * Matrix3x2.CreateScale(side, 1) * view.FloorToScreen);
        canvas.Draw(wall, Rgba.White);
        canvas.Pop();
    }
}
