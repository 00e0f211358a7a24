using Quelvaris.Desktop.Baking;
using Quelvaris.Desktop.Lettering;
using Quelvaris.Desktop.OpenGl;
using Quelvaris.Engine.Assets;
using Quelvaris.Engine.Drawing;

namespace Quelvaris.Desktop.Rendering;

/// <summary>Carries out a frame's <see cref="DrawList"/> on the graphics device's present target.</summary>
internal sealed class Renderer : IDisposable
{
    /// <summary>In design pixels.</summary>
    private const float SmallShapeArea = 160 * 160;

    private readonly FrameMesh mesh = new();
    private readonly OverdrawTrimmer trimmer = new();
    private readonly RunGatherer gatherer = new();
    private readonly MeshPainter painter = new();
    private readonly SharedPages pages = new();
    private readonly TextureShelf shelf;
    private readonly EdgeFeather feather;

    public Renderer(ContentFolder content, ArtBaker baker)
    {
        Baker = baker;
        shelf = new TextureShelf(Allowance, pages);
        Letterer = new Letterer(mesh, Allowance, pages, TexturesOf, new ArtLibrary(content, Baker));
        feather = new EdgeFeather(mesh);
    }

    public Allowance Allowance { get; } = new();

    public ArtBaker Baker { get; }

    /// <summary>Whether the last frame was a new scene's first, which the loading screen still hides.</summary>
    public bool StartedScene { get; private set; }

    public Letterer Letterer { get; }

    public void Render(DrawList list, Letterbox box)
    {
        Baker.Scale = box.Scale;

        // A new scene starts on clear pages, in the frame that the loading screen still hides, which puts its letters and
        // small pictures on them, so that what it shows lies close together and its first shown frame finds them there.
        IReadOnlyList<BakedPixels> ahead = Baker.TakeSentAhead();
        StartedScene = ahead.Count > 0;
        if (StartedScene)
            pages.ClearAll();
        Allowance.BeginFrame();
        pages.BeginFrame(Allowance.SpreadsWork);
        shelf.BeginFrame(box);

        // Pictures that nobody prepared are all started before the first is waited for.
        foreach (ref readonly DrawBatch batch in list.Batches)
        {
            if (batch.Picture is { } picture)
                Baker.Prepare(picture);
        }

        mesh.Clear();
        Letterer.BeginFrame(box);
        Letterer.PaintAhead(list);
        foreach (ref readonly DrawBatch batch in list.Batches)
        {
            if (batch.IsText)
                Letterer.Add(list.Texts[batch.Start], batch.Clip);
            else if (batch.Picture is { } picture)
                AddPicture(picture, batch, list.Vertices.Slice(batch.Start, batch.Count), box.Scale);
            else
                AddShapes(batch, list.Vertices.Slice(batch.Start, batch.Count), box.Scale);
        }

        painter.Paint(gatherer.Gather(trimmer.Trim(mesh, box.Design)), box);
        if (ahead.Count > 0)
            shelf.SendAhead(ahead, box);
    }

    /// <summary>
    /// Paints the letters of texts that are not shown yet, such as those of a new scene's hidden screens, so that the frame
    /// in which a screen opens need not paint them. They take no more than part of the room that the pages have left.
    /// </summary>
    public void PaintLettersAhead(DrawList texts)
    {
        if (pages.FilledShare < SharedPages.MostFilledAhead)
            Letterer.PaintAhead(texts, alsoMoving: true);
    }

    /// <summary>
    /// Paints with every shading once, since a driver compiles each at its first use, and makes the shared pages: both
    /// would stall a frame.
    /// </summary>
    public void WarmUp(Letterbox box)
    {
        pages.MakeAll();
        using var texture = new Texture(Texture.ShortestSide, Texture.ShortestSide);
        mesh.Clear();
        foreach (Shading shading in Enum.GetValues<Shading>())
        {
            var brush = new Brush(texture, Rect.Unit) { Shading = shading };
            mesh.AddQuad(brush, Rect.Unit, Rect.Unit, Matrix3x2.Identity, Rgba.White, Rgba.White);
        }

        painter.Paint(mesh, box);
    }

    public void Dispose()
    {
        shelf.Dispose();
        Letterer.Dispose();
        pages.Dispose();
        painter.Dispose();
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

    /// <summary>Null while a picture that is fading in waits for its turn.</summary>
    private PictureTextures? TexturesOf(Picture picture, float opacity) =>
        Allowance.MayWait(opacity) && !Baker.IsReady(picture) ? null : shelf.TexturesOf(Baker.PixelsOf(picture), opacity);

    private void AddPicture(Picture picture, in DrawBatch batch, ReadOnlySpan<Vertex> corners, float scale)
    {
        if (TexturesOf(picture, corners[0].Tint.A) is not { } textures)
            return;
        Brush brush = textures.BrushFor(ShownArea(corners) * scale * scale, batch.Clip, Allowance.SpreadsWork, out Rect source);
        mesh.Add(batch.Blend == Blend.Silhouette ? brush with { Shading = Shading.Silhouette } : brush, batch.Blend, source, corners);
    }

    private void AddShapes(in DrawBatch batch, ReadOnlySpan<Vertex> corners, float scale)
    {
        var brush = new Brush(null, batch.Clip) { Shading = Shading.Plain };
        Rect source = Rect.Unit;
        if (mesh.Runs is [.., var last] && IsSmall(corners) && pages.WhiteOn(last.Brush.Texture) is { } white)
            (brush, source) = (last.Brush with { Clip = batch.Clip, Shading = Shading.Tinted, Ink = null }, white);

        // The fringe goes beneath, so that it cannot soil a neighbouring shape of the same batch.
        feather.Add(brush, batch.Blend, source, corners, 1 / scale);
        mesh.Add(brush, batch.Blend, source, corners);
    }

    /// <summary>Whether a shape is small enough that painting it with a texture costs less than the call it saves.</summary>
    private static bool IsSmall(ReadOnlySpan<Vertex> corners)
    {
        (Vector2 min, Vector2 max) = (corners[0].Position, corners[0].Position);
        foreach (ref readonly Vertex corner in corners)
            (min, max) = (Vector2.MinNative(min, corner.Position), Vector2.MaxNative(max, corner.Position));
        Vector2 size = max - min;
        return size.X * size.Y <= SmallShapeArea;
    }
}
