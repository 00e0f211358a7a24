using System.Runtime.InteropServices;
using Quelvaris.Engine.Assets;

namespace Quelvaris.Engine.Drawing;

/// <summary>A triangle's corner: where it is, which point of the picture it shows (in fractions), and its tint.</summary>
public readonly record struct Vertex(Vector2 Position, Vector2 Source, Rgba Tint);

/// <summary>
/// One step of drawing, cut off at <paramref name="Clip"/>: the text at index <paramref name="Start"/>, or else
/// <paramref name="Count"/> vertices from there, three to a triangle. Triangles without a picture are plain colour.
/// </summary>
public readonly record struct DrawBatch(bool IsText, Picture? Picture, Blend Blend, Rect Clip, int Start, int Count);

/// <summary>A text with the transform from its own space to the screen.</summary>
public readonly record struct PlacedText(TextRun Run, Matrix3x2 Transform, float Opacity);

/// <summary>One frame as a flat list of things to draw, in order, in the design pixels of <see cref="Screen"/>.</summary>
public sealed class DrawList
{
    /// <summary>Enough for a busy fight, so that the list does not grow in the middle of one.</summary>
    public const int UsualVertices = 1 << 14;

    private readonly List<DrawBatch> batches = [];
    private readonly List<Vertex> vertices = new(UsualVertices);
    private readonly List<PlacedText> texts = [];

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<PlacedText> Texts => CollectionsMarshal.AsSpan(texts);

    internal void Clear()
    {
        batches.Clear();
        vertices.Clear();
        texts.Clear();
    }

    internal void AddTriangles(Picture? picture, Blend blend, Rect clip, params ReadOnlySpan<Vertex> corners)
    {
        if (batches is [.., { IsText: false } last] && last.Picture == picture && last.Blend == blend && last.Clip == clip)
            batches[^1] = last with { Count = last.Count + corners.Length };
        else
            batches.Add(new DrawBatch(false, picture, blend, clip, vertices.Count, corners.Length));
        vertices.AddRange(corners);
    }

    internal void AddText(in PlacedText text, Rect clip)
    {
        batches.Add(new DrawBatch(true, null, Blend.Normal, clip, texts.Count, 1));
        texts.Add(text);
    }
}
