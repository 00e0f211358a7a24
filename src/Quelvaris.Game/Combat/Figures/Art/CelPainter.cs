/*
 * Collects SVG markup part by part through Paint, and ToSvg wraps it into a document. Within a
 * part the shared contour goes down first, then the shapes in list order: solid ones through
 * PaintSolid, which builds shadow, light, rim and outline with clip paths, and the rest through
 * PaintDetail. Shapes marked "in" are insets, clipped to the solid shape they follow.
 */
using System.Text;
using Quelvaris.Engine.Drawing;
using static System.FormattableString;

namespace Quelvaris.Game.Combat.Figures.Art;

/// <summary>Expands the flat shapes that an artist draws into inked, shadowed and rim-lit SVG markup.</summary>
internal sealed class CelPainter(Dye dye)
{
    /// <summary>How far ink and halos reach beyond a shape.</summary>
    public const float Overhang = 7;

    private const float ContourWidth = 5.2f;
    private const float OutlineWidth = 2.2f;
    private const float LineWidth = 1.7f;
    private const float ShadowShare = 0.2f;
    private const float ShallowestShadow = 1.5f;
    private const float DeepestShadow = 8;

    private static readonly Vector2 TowardsLight = new(0.8f, -0.75f);
    private static readonly Vector2 RimOffset = new(-1.7f, 1.9f);

    private readonly StringBuilder markup = new();
    /// <summary>
    /// Numbers the clip paths across all parts, since their ids must be unique within the one
    /// document.
    /// </summary>
    private int clips;

    /// <summary>Adds a part. Its solid shapes share one heavy contour, and each has a finer outline of its own.</summary>
    public void Paint(IReadOnlyList<Shape> shapes, Matrix3x2 place)
    {
        string matrix = Invariant($"{place.M11} {place.M12} {place.M21} {place.M22} {place.M31} {place.M32}");
        markup.Append(Invariant($"<g transform=\"matrix({matrix})\">"));
        // Drawn before any fill, so that no contour crosses a neighbouring shape. A stroke is
        // centred on its edge: 2.6 of the 5.2 units lie outside, and the finer outline later
        // covers 1.1 of them. Shapes with an opacity are left out.
        foreach (Shape shape in shapes.Where(shape => IsSolid(shape) && shape.Opacity is null))
            markup.Append(shape.Markup(Line(Dye.Ink, ContourWidth)));

        for (int i = 0; i < shapes.Count; i++)
        {
            Shape shape = shapes[i];
            // An inset is painted by the solid shape before it, so it must follow that shape
            // directly or after other insets.
            if (shape.Is("in"))
                continue;

            OpenGroup(shape);
            if (IsSolid(shape))
                PaintSolid(shape, [.. shapes.Skip(i + 1).TakeWhile(next => next.Is("in"))]);
            else
                PaintDetail(shape, inShadow: false);
            markup.Append("</g>");
        }

        markup.Append("</g>");
    }

    /// <summary>
    /// Defines the gradients that PaintSolid refers to by id, and sets the round joins and caps
    /// that the strokes inherit.
    /// </summary>
    public string ToSvg(Rect view) => Invariant($"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="{view.X} {view.Y} {view.Width} {view.Height}">
        <linearGradient id="sheen" x1=".7" y1="0" x2=".3" y2="1">
        <stop stop-color="#fff" stop-opacity=".2"/><stop offset=".55" stop-color="#fff" stop-opacity="0"/></linearGradient>
        <linearGradient id="gloss" x1=".9" y1="0" x2=".1" y2="1"><stop stop-color="#fff" stop-opacity=".15"/>
        <stop offset=".24" stop-color="#fff" stop-opacity=".2"/><stop offset=".25" stop-color="#fff" stop-opacity=".6"/>
        <stop offset=".36" stop-color="#fff" stop-opacity=".5"/><stop offset=".37" stop-color="#fff" stop-opacity="0"/>
        </linearGradient>
        <g stroke-linejoin="round" stroke-linecap="round">{markup}</g></svg>
        """);

    private static bool IsSolid(Shape shape) =>
        shape.Fill is not null && !shape.Is("flat") && !shape.Is("ink") && !shape.Is("glow") && !shape.Is("in");

    private static string Line(string colour, float width) =>
        Invariant($"fill=\"none\" stroke=\"{colour}\" stroke-width=\"{width}\"");

    private static string Filled(Vector3 colour) => $"fill=\"{Dye.Hex(colour)}\"";

    /// <summary>Paints the shape in shadow, then again in light where it overlaps itself moved towards the light.</summary>
    private void PaintSolid(Shape shape, Shape[] insets)
    {
        Vector3 colour = dye.Base(shape.Fill ?? Dye.Ink);
        Vector2 size = shape.Bounds.Size;
        // A shape of 40 by 20 gets a shadow 4 units deep; a smaller side of 5 would give 1 and is
        // raised to 1.5, and one of 60 would give 12 and is cut to 8.
        float depth = Math.Clamp(Math.Min(size.X, size.Y) * ShadowShare, ShallowestShadow, DeepestShadow);

        OpenClip(shape, default);
        markup.Append(shape.Markup(Filled(Dye.Shadow(colour))));
        PaintInsets(insets, inShadow: true);
        // Nested in the first clip, so light falls only where the shape and its moved copy
        // overlap. At depth 4 the copy moves by (3.2, -3), right and up, which leaves a strip of
        // shadow at the lower left.
        OpenClip(shape, TowardsLight * depth);
        markup.Append(shape.Markup(Filled(colour)));
        PaintInsets(insets, inShadow: false);
        markup.Append(shape.Markup(shape.Is("metal") ? "fill=\"url(#gloss)\"" : "fill=\"url(#sheen)\""));
        markup.Append("</g>");
        // Still inside the first clip: moved left and down, the line shows along the upper right
        // edge, and what falls outside is cut off.
        markup.Append(shape.Markup(Line(Dye.Hex(Dye.Light(colour)), LineWidth) + " stroke-opacity=\".7\"", RimOffset));
        markup.Append("</g>");
        // Comes after both clip groups are closed, or the outer half of the outline would be lost.
        markup.Append(shape.Markup(Line(Dye.Ink, OutlineWidth)));
    }

    private void PaintInsets(Shape[] insets, bool inShadow)
    {
        foreach (Shape inset in insets)
        {
            OpenGroup(inset);
            PaintDetail(inset, inShadow);
            markup.Append("</g>");
        }
    }

    private void PaintDetail(Shape shape, bool inShadow)
    {
        bool glows = shape.Is("glow");
        string written = shape.Fill ?? shape.Stroke ?? Dye.Ink;
        // Glowing wins over shadow, so a glowing inset has the same colour in both passes.
        Vector3 colour = glows ? dye.Glowing(written) : inShadow ? Dye.Shadow(dye.Base(written)) : dye.Base(written);
        float width = shape.Fill is null ? shape.StrokeWidth ?? LineWidth : 0;
        if (glows)
        {
            // Gives halos 3, 7 and 11 units wider than the line. Half of that falls on each side,
            // 5.5 at most, which stays within Overhang.
            for (float halo = 3; halo < 2 * Overhang; halo += 4)
                markup.Append(shape.Markup(Line(Dye.Hex(colour), width + halo) + " stroke-opacity=\".16\""));
        }

        // Lies under the coloured line and shows as a border of 1.7 units on each side.
        if (shape.Is("ink"))
            markup.Append(shape.Markup(Line(Dye.Ink, width + 2 * LineWidth)));
        markup.Append(shape.Markup(shape.Fill is null ? Line(Dye.Hex(colour), width) : Filled(colour)));
    }

    private void OpenGroup(Shape shape) => markup.Append(shape.Opacity is null ? "<g>" : $"<g opacity=\"{shape.Opacity}\">");

    /// <summary>
    /// Leaves a group open, which the caller must close after drawing.
    /// </summary>
    private void OpenClip(Shape shape, Vector2 offset)
    {
        clips++;
        markup.Append(Invariant($"<clipPath id=\"c{clips}\">{shape.Markup("", offset)}</clipPath>"));
        markup.Append(Invariant($"<g clip-path=\"url(#c{clips})\">"));
    }
}
