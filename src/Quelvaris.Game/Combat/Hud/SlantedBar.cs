using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;

namespace Quelvaris.Game.Combat.Hud;

/// <summary>A glossy strip that grows to the right from its position and ends in a slant.</summary>
internal sealed class SlantedBar(Vector2 size, Rgba top, Rgba foot) : Node
{
    /// <summary>How far the end leans back for each pixel of height.</summary>
    private const float Lean = 0.47f;

    private static readonly Rgba Gloss = Rgba.White.Faded(0.5f);

    /// <summary>From 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    protected override void Draw(Canvas canvas)
    {
        if (Fill == 0)
            return;
        DrawBand(canvas, 0, 1, top, foot);
        DrawBand(canvas, 0.12f, 0.26f, Gloss, Gloss);
    }

    /// <summary>Draws the strip between two fractions of its height. The last drop of health still shows as a wedge.</summary>
    private void DrawBand(Canvas canvas, float from, float to, Rgba upper, Rgba lower)
    {
        float end = float.Lerp(size.Y * Lean, size.X, Fill);
        canvas.Quad(null, Start(from, upper), End(from, upper), End(to, lower), Start(to, lower));

        Vertex Start(float depth, Rgba colour) => new(new Vector2(0, (depth - 0.5f) * size.Y), default, colour);

        Vertex End(float depth, Rgba colour) =>
            new(new Vector2(end - (depth * size.Y * Lean), (depth - 0.5f) * size.Y), default, colour);
    }
}
