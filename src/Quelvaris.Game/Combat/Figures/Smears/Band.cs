using Quelvaris.Engine.Drawing;

namespace Quelvaris.Game.Combat.Figures.Smears;

/// <summary>A strip of colour that is drawn from one cut across it to the next.</summary>
internal struct Band(Canvas canvas)
{
    private (Vertex Inner, Vertex Outer)? last;

    public void Extend(Vector2 inner, Rgba innerColour, Vector2 outer, Rgba outerColour)
    {
        (Vertex Inner, Vertex Outer) next = (new(inner, default, innerColour), new(outer, default, outerColour));
        if (last is { } from)
            canvas.Quad(null, from.Inner, from.Outer, next.Outer, next.Inner);
        last = next;
    }
}
