using Quelvaris.Engine.Assets;

namespace Quelvaris.Engine.Drawing;

/// <summary>
/// What nodes draw on: it applies the nested transforms, opacities and clips and fills a <see cref="DrawList"/>.
/// </summary>
public sealed class Canvas
{
    private static readonly State Start = new(Matrix3x2.Identity, 1, Rgba.White, new Rect(-1e5f, -1e5f, 2e5f, 2e5f));

    private readonly Stack<State> saved = new();
    private State state = Start;

    public DrawList List { get; } = new();

    internal int Depth => saved.Count;

    public void Clear()
    {
        List.Clear();
        PopTo(0);
    }

    /// <summary>Enters a space inside the present one, until the matching <see cref="Pop"/>.</summary>
    public void Push(Matrix3x2 transform, float opacity = 1) =>
        Enter(state with { Transform = transform * state.Transform, Opacity = state.Opacity * opacity });

    /// <summary>Multiplies the colour of all pictures and shapes, until the matching <see cref="Pop"/>.</summary>
    public void PushTint(Rgba tint) => Enter(state with { Tint = state.Tint * tint });

    /// <summary>Cuts drawing off at an area that stands upright on the screen, until the matching <see cref="Pop"/>.</summary>
    public void PushClip(Rect area) =>
        Enter(state with { Clip = state.Clip.Intersect(Rect.Spanning(ToScreen(area.Min), ToScreen(area.Max))) });

    public void Pop() => state = saved.Pop();

    /// <summary>Draws a picture where its own coordinates put it.</summary>
    public void Draw(Picture picture, Rgba tint, Blend blend = Blend.Normal) => Draw(picture, picture.Bounds, tint, blend);

    public void Draw(Picture picture, Rect target, Rgba tint, Blend blend = Blend.Normal) =>
        DrawPart(picture, target, Rect.Unit, tint, blend);

    /// <summary>Stretches a part of a picture, given in fractions, over the target.</summary>
    public void DrawPart(Picture? picture, Rect target, Rect part, Rgba tint, Blend blend = Blend.Normal) => Quad(
        picture,
        new Vertex(target.Min, part.Min, tint),
        new Vertex(target.At(Vector2.UnitX), part.At(Vector2.UnitX), tint),
        new Vertex(target.Max, part.Max, tint),
        new Vertex(target.At(Vector2.UnitY), part.At(Vector2.UnitY), tint),
        blend);

    public void Fill(Rect area, Rgba colour) => DrawPart(null, area, Rect.Unit, colour);

    public void Line(Vector2 from, Vector2 to, float width, Rgba colour, Blend blend = Blend.Normal)
    {
        if (from == to)
            return;
        Vector2 side = Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X)) * (width / 2);
        Quad(null, Corner(from + side), Corner(to + side), Corner(to - side), Corner(from - side), blend);

        Vertex Corner(Vector2 point) => new(point, default, colour);
    }

    /// <summary>Draws four corners given in order around their shape, in plain colour when there is no picture.</summary>
    public void Quad(Picture? picture, Vertex a, Vertex b, Vertex c, Vertex d, Blend blend = Blend.Normal)
    {
        (a, c) = (Place(a), Place(c));
        List.AddTriangles(picture, blend, state.Clip, a, Place(b), c, a, c, Place(d));
    }

    public void Triangle(Picture? picture, Vertex a, Vertex b, Vertex c, Blend blend = Blend.Normal) =>
        List.AddTriangles(picture, blend, state.Clip, Place(a), Place(b), Place(c));

    public void Write(in TextRun text)
    {
        if (text.Text.Length > 0 || text.HasCaret)
            List.AddText(new PlacedText(text, state.Transform, state.Opacity), state.Clip);
    }

    internal void PopTo(int depth)
    {
        while (saved.Count > depth)
            Pop();
    }

    private void Enter(in State inner)
    {
        saved.Push(state);
        state = inner;
    }

    private Vector2 ToScreen(Vector2 point) => Vector2.Transform(point, state.Transform);

    private Vertex Place(in Vertex corner) =>
        new(ToScreen(corner.Position), corner.Source, (corner.Tint * state.Tint).Faded(state.Opacity));

    private readonly record struct State(Matrix3x2 Transform, float Opacity, Rgba Tint, Rect Clip);
}
