using Microsoft.Xna.Framework.Graphics;
using Quelvaris.Desktop.Lettering;
using Quelvaris.Engine.Assets;
using Quelvaris.Engine.Drawing;
using Blend = Quelvaris.Engine.Drawing.Blend;

namespace Quelvaris.Desktop.Rendering;

/// <summary>Carries out a frame's <see cref="DrawList"/> on the graphics device's present target.</summary>
internal sealed class Renderer : IDisposable
{
    private readonly FrameMesh mesh = new();
    private readonly GraphicsDevice device;
    private readonly EdgeFeather feather;
    private readonly MeshPainter painter;
    private readonly Texture2D white;

    public Renderer(GraphicsDevice device, ContentFolder content, ArtBaker baker)
    {
        this.device = device;
        Baker = baker;
        Letterer = new Letterer(device, mesh, Baker, new ArtLibrary(content, Baker));
        feather = new EdgeFeather(mesh);
        painter = new MeshPainter(device);
        white = new Texture2D(device, 1, 1);
        white.SetData([Xna.Color.White]);
    }

    public ArtBaker Baker { get; }

    public Letterer Letterer { get; }

    public void Render(DrawList list, Letterbox box)
    {
        Baker.Scale = box.Scale;
        Baker.UploadFinished(device);

        // Pictures that nobody prepared are all started before the first is waited for.
        foreach (ref readonly DrawBatch batch in list.Batches)
        {
            if (batch.Picture is { } picture)
                Baker.Prepare(picture);
        }

        mesh.Clear();
        Letterer.BeginFrame(box);
        foreach (ref readonly DrawBatch batch in list.Batches)
        {
            if (batch.IsText)
                Letterer.Add(list.Texts[batch.Start], batch.Clip);
            else if (batch.Picture is { } picture)
                AddPicture(picture, batch, list.Vertices.Slice(batch.Start, batch.Count), box.Scale);
            else
                AddShapes(batch, list.Vertices.Slice(batch.Start, batch.Count), box.Scale);
        }

        painter.Paint(mesh, box);
    }

    public void Dispose()
    {
        Baker.Dispose();
        Letterer.Dispose();
        painter.Dispose();
        white.Dispose();
    }

    private static float Cross(Vector2 a, Vector2 b) => MathF.Abs(Vector2.Cross(a, b));

    /// <summary>The area that the whole picture would cover, in design pixels, at the triangles' average scale.</summary>
    private static float ShownArea(ReadOnlySpan<Vertex> corners)
    {
        float shown = 0;
        float used = 0;
        for (int i = 0; i < corners.Length; i += 3)
        {
            shown += Cross(corners[i + 1].Position - corners[i].Position, corners[i + 2].Position - corners[i].Position);
            used += Cross(corners[i + 1].Source - corners[i].Source, corners[i + 2].Source - corners[i].Source);
        }

        return shown / used;
    }

    private static bool AreSolid(ReadOnlySpan<Vertex> corners)
    {
        foreach (ref readonly Vertex corner in corners)
        {
            if (corner.Tint.A < 1)
                return false;
        }

        return true;
    }

    private void AddPicture(Picture picture, in DrawBatch batch, ReadOnlySpan<Vertex> corners, float scale)
    {
        PictureTextures textures = Baker.TexturesOf(picture, device);
        var brush = new Brush(textures.For(ShownArea(corners) * scale * scale), batch.Clip)
        {
            IsOpaque = textures.IsOpaque && batch.Blend == Blend.Normal && AreSolid(corners),
        };
        if (batch.Blend != Blend.Silhouette)
        {
            mesh.Add(brush, batch.Blend, corners);
            return;
        }

        for (int i = 0; i < corners.Length; i += 3)
        {
            Rgba tint = corners[i].Tint;
            mesh.Add(brush with { Silhouette = new Xna.Vector3(tint.R, tint.G, tint.B) }, batch.Blend, corners.Slice(i, 3));
        }
    }

    private void AddShapes(in DrawBatch batch, ReadOnlySpan<Vertex> corners, float scale)
    {
        // The fringe goes beneath, so that it cannot soil a neighbouring shape of the same batch.
        var brush = new Brush(white, batch.Clip);
        feather.Add(brush, batch.Blend, corners, 1 / scale);
        mesh.Add(brush, batch.Blend, corners);
    }
}
