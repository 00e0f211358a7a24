/*
 * Walks a tree of SVG elements and draws it with Skia. Paint deals with what concerns an element
 * as a whole, its place, clip and opacity, and PaintContent then either goes back to Paint for
 * children and used elements or draws an outline. Places and clips build up on the canvas between
 * Save and Restore, while the style is handed down as a value that each level derives anew.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Quelvaris.Desktop.Baking;

/// <summary>Paints the elements of an <see cref="SvgDocument"/> on a canvas.</summary>
/// <remarks>A general SVG library spends ten times as long on styles that the art never uses as Skia does on painting.</remarks>
internal sealed class SvgPainter(SvgDocument document, SKCanvas canvas)
{
    /// <summary>Only an element that uses itself lies this deep.</summary>
    private const int DeepestNesting = 64;

    /// <summary>
    /// The opacity scales the colour's own alpha: 255 at 0.5 gives 127.5, rounded to 128. Clamping
    /// keeps the product within a byte.
    /// </summary>
    public static SKColor ColourOf(string hex, float opacity) => SKColor.TryParse(hex, out SKColor colour)
        ? colour.WithAlpha((byte)MathF.Round(colour.Alpha * Math.Clamp(opacity, 0, 1)))
        : throw new InvalidDataException($"'{hex}' is not a colour.");

    public void Paint(XElement element, in SvgStyle inherited, int depth = 0)
    {
        // These take effect only where something refers to them, so the walk must not draw them in
        // passing.
        if (element.Name.LocalName is "defs" or "clipPath" or "linearGradient" or "radialGradient")
            return;
        // Each child and each use adds one to the depth. Without this limit a cycle would overflow
        // the stack, which no handler can catch.
        if (depth > DeepestNesting)
            throw new InvalidDataException("An element uses itself.");

        // The place is applied before the clip, so the clip's shape is read in the element's own
        // coordinates.
        canvas.Save();
        canvas.Concat(ToSkia(SvgDocument.PlaceOf(element)));
        if (element.Attribute("clip-path") is { } clip)
            ClipTo(document.Find(clip.Value));
        // A missing opacity does not match either, so only elements that really fade pay for a
        // recording.
        if ((float?)element.Attribute("opacity") is < 1 and float opacity)
            PaintFaded(element, inherited.Within(element), depth, opacity);
        else
            PaintContent(element, inherited.Within(element), depth);
        canvas.Restore();
    }

    /// <summary>
    /// Matrix3x2 multiplies row vectors, x' = x·M11 + y·M21 + M31, so its columns become Skia's
    /// rows.
    /// </summary>
    private static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    private static SKPathFillType FillType(bool isEvenOdd) => isEvenOdd ? SKPathFillType.EvenOdd : SKPathFillType.Winding;

    private void ClipTo(XElement clipPath)
    {
        XElement shape = clipPath.Elements().ToArray() is [var only]
            ? only
            : throw new InvalidDataException("A <clipPath> must hold exactly one shape.");
        Matrix3x2 place = SvgDocument.PlaceOf(shape);
        if (shape.Name.LocalName == "use")
        {
            shape = document.UsedBy(shape);
            // The left factor acts first: the shape's own place, then that of the use around it.
            place = SvgDocument.PlaceOf(shape) * place;
        }

        // A copy, because the transform below would otherwise move the document's outline.
        using var outline = new SKPath(document.OutlineOf(shape));
        outline.FillType = FillType((string?)shape.Attribute("clip-rule") == "evenodd");
        outline.Transform(ToSkia(place));
        canvas.ClipPath(outline, antialias: true);
    }

    /// <summary>The element is recorded first, so that the layer in which it fades is no larger than what it draws.</summary>
    private void PaintFaded(XElement element, in SvgStyle style, int depth, float opacity)
    {
        using var recorder = new SKPictureRecorder();
        // PaintContent rather than Paint, since this element's place, clip and opacity are already
        // dealt with; Paint would apply them again and record without end.
        new SvgPainter(document, recorder.BeginRecording(canvas.LocalClipBounds, useRTree: true))
            .PaintContent(element, style, depth);
        using SKPicture recorded = recorder.EndRecording();
        // Only the alpha counts here. It fades the finished picture as a whole, so overlapping
        // shapes do not show through each other.
        using var fading = new SKPaint { Color = ColourOf("#fff", opacity) };
        canvas.DrawPicture(recorded, fading);
    }

    private void PaintContent(XElement element, in SvgStyle style, int depth)
    {
        switch (element.Name.LocalName)
        {
            case "svg" or "g":
                foreach (XElement child in element.Elements())
                    Paint(child, style, depth + 1);
                break;
            case "use":
                // The used element inherits from the use, and its own attributes still win.
                Paint(document.UsedBy(element), style, depth + 1);
                break;
            default:
                PaintShape(document.OutlineOf(element), style);
                break;
        }
    }

    private void PaintShape(SKPath outline, in SvgStyle style)
    {
        if (style.StrokesFirst)
            Stroke(outline, style);
        if (style.Fill != SvgStyle.NoPaint)
        {
            using SKPaint paint = PaintOf(style.Fill, style.FillOpacity, outline);
            // The rule is set on the outline itself before each fill, so one left there by an
            // earlier fill does no harm.
            outline.FillType = FillType(style.IsEvenOdd);
            canvas.DrawPath(outline, paint);
        }

        if (!style.StrokesFirst)
            Stroke(outline, style);
    }

    private void Stroke(SKPath outline, in SvgStyle style)
    {
        // Skia would draw a width of zero as a hairline, not as nothing.
        if (style.Stroke == SvgStyle.NoPaint || style.StrokeWidth <= 0)
            return;
        using SKPaint paint = PaintOf(style.Stroke, style.StrokeOpacity, outline);
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) = (true, style.StrokeWidth, style.Cap, style.Join);

        // Written twice, an odd number of lengths becomes the pairs of dash and gap that Skia wants.
        using SKPathEffect? dashes = style.Dashes is [] ? null : SKPathEffect.CreateDash([.. style.Dashes, .. style.Dashes], 0);
        paint.PathEffect = dashes;
        canvas.DrawPath(outline, paint);
    }

    /// <summary>
    /// Anything without a # is looked up as a gradient, so callers must have ruled out NoPaint.
    /// </summary>
    private SKPaint PaintOf(string paint, float opacity, SKPath outline)
    {
        if (paint.StartsWith('#'))
            return new SKPaint { IsAntialias = true, Color = ColourOf(paint, opacity) };
        using SKShader gradient = SvgGradient.ShaderOf(document.Find(paint), outline.TightBounds);
        // The shader supplies the colours and the paint's alpha scales them. The paint holds its
        // own reference to the shader, which may therefore be disposed on return.
        return new SKPaint { IsAntialias = true, Color = ColourOf("#fff", opacity), Shader = gradient };
    }
}
