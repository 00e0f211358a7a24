/*
 * Shows a picture inside a hexagonal plate by drawing it as triangles around the centre. The
 * constructor fixes the corners from the size, while picture, tint and mirroring are read at each
 * drawing, so they may change at any time.
 */
using Quelvaris.Engine.Assets;
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.UI;

namespace Quelvaris.Game.Theme;

/// <summary>A square portrait, cut to a hexagon and framed.</summary>
internal sealed class HexPortrait : Widget
{
    private const float WidthToHeight = 0.9f;
    private const float Inset = 5;
    private const float SeamWidth = 1.2f;

    private readonly Plate frame;
    private readonly Vector2[] corners;

    public HexPortrait(float height, Tone? tone = null)
        : base(height * WidthToHeight, height)
    {
        frame = Add(new Plate(Size.X, Size.Y, tone ?? Tone.Panel, Cut.Hexagon));
        corners = PlateArt.Corners(Size - new Vector2(Inset), Cut.Hexagon);
    }

    public Picture? Picture { get; set; }

    /// <summary>Whether the face looks to the left.</summary>
    public bool IsMirrored { get; set; }

    public Rgba Tint { get; set; } = Rgba.White;

    public Tone Tone
    {
        get => frame.Tone;
        set => frame.Tone = value;
    }

    protected override void DrawChildren(Canvas canvas)
    {
        frame.Render(canvas);
        for (int i = 0; Picture is not null && i < corners.Length; i++)
            canvas.Triangle(Picture, Corner(default), Corner(corners[i]), Corner(corners[(i + 1) % corners.Length]));
        // Only plain shapes get smooth edges, so a fine line hides the steps along the picture's.
        for (int i = 0; Picture is not null && i < corners.Length; i++)
            canvas.Line(corners[i], corners[(i + 1) % corners.Length], SeamWidth, Palette.Ink);
        // The frame, added first in the constructor, is child 0 and already drawn beneath the
        // picture; later children go on top.
        for (int i = 1; i < Children.Count; i++)
            Children[i].Render(canvas);
    }

    /// <summary>
    /// Both axes are divided by the height, which keeps a square picture undistorted and crops its
    /// sides: at height 100 the right corners, at x 42.5, sample 0.925 across.
    /// </summary>
    private Vertex Corner(Vector2 point) =>
        new(point, new Vector2(0.5f) + (new Vector2(IsMirrored ? -point.X : point.X, point.Y) / Size.Y), Tint);
}
