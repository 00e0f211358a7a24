using Quelvaris.Engine.Drawing;

namespace Quelvaris.Game.Combat.Figures.Smears;

/// <summary>A band of colour that thins out towards its inner side, with a white edge on its outer one.</summary>
internal struct Crescent(Canvas canvas, Rgba colour)
{
    private const float InnerOpacity = 0.42f;

    // Shares of the depth: a thread of colour is left outside the white, which keeps it clear against a bright sky.
    private const float EdgeStart = 0.05f;
    private const float EdgeEnd = 0.28f;

    private Band body = new(canvas);
    private Band edge = new(canvas);

    /// <param name="depth">From the outer side to the inner.</param>
    public void Extend(Vector2 outer, Vector2 depth, float opacity)
    {
        Rgba white = Rgba.White.Faded(opacity);
        body.Extend(outer + depth, colour.Faded(opacity * InnerOpacity), outer, colour.Faded(opacity));
        edge.Extend(outer + depth * EdgeEnd, white, outer + depth * EdgeStart, white);
    }
}
