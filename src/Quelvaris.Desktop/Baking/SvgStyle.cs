/*
 * Holds the inherited paint attributes as an immutable value. For each element SvgPainter calls
 * Within on the parent's style, which applies the element's attributes one at a time, and hands
 * the result to the children. Siblings thus cannot affect each other.
 */
using System.Xml.Linq;
using Quelvaris.Engine.Drawing;
using SkiaSharp;

namespace Quelvaris.Desktop.Baking;

/// <summary>How shapes are filled and stroked, which an element inherits from the groups around it.</summary>
internal readonly record struct SvgStyle()
{
    public const string NoPaint = "none";

    /// <summary>
    /// These starting values come with new SvgStyle(); default(SvgStyle) skips them and leaves the
    /// strings and the array null.
    /// </summary>
    public string Fill { get; init; } = "#000";

    public float FillOpacity { get; init; } = 1;

    public bool IsEvenOdd { get; init; }

    public string Stroke { get; init; } = NoPaint;

    public float StrokeOpacity { get; init; } = 1;

    public float StrokeWidth { get; init; } = 1;

    /// <summary>
    /// Unset, the cap and the join are their enums' zero values, Butt and Miter, which are also
    /// SVG's initial values.
    /// </summary>
    public SKStrokeCap Cap { get; init; }

    public SKStrokeJoin Join { get; init; }

    /// <summary>
    /// Empty means a solid line.
    /// </summary>
    public float[] Dashes { get; init; } = [];

    public bool StrokesFirst { get; init; }

    /// <summary>This style with an element's own attributes laid over it.</summary>
    public SvgStyle Within(XElement element)
    {
        // Each attribute changes a property of its own, so their order in the element does not
        // matter.
        SvgStyle style = this;
        for (XAttribute? attribute = element.FirstAttribute; attribute is not null; attribute = attribute.NextAttribute)
            style = style.With(attribute);
        return style;
    }

    /// <summary>
    /// Attributes not listed leave the style as it is. Numbers must be bare: "2px" throws a
    /// FormatException.
    /// </summary>
    private SvgStyle With(XAttribute attribute) => attribute.Name.LocalName switch
    {
        "fill" => this with { Fill = attribute.Value },
        "fill-opacity" => this with { FillOpacity = (float)attribute },
        "fill-rule" => this with { IsEvenOdd = attribute.Value == "evenodd" },
        "stroke" => this with { Stroke = attribute.Value },
        "stroke-opacity" => this with { StrokeOpacity = (float)attribute },
        "stroke-width" => this with { StrokeWidth = (float)attribute },
        "stroke-linecap" => this with { Cap = Choice<SKStrokeCap>(attribute) },
        "stroke-linejoin" => this with { Join = Choice<SKStrokeJoin>(attribute) },
        "stroke-dasharray" => this with { Dashes = SvgSyntax.Numbers(attribute.Value) },
        "paint-order" => this with { StrokesFirst = attribute.Value.StartsWith("stroke", StringComparison.Ordinal) },
        _ => this,
    };

    /// <summary>
    /// SVG's words match Skia's names but for case: "round" gives Round, while "arcs" throws.
    /// </summary>
    private static T Choice<T>(XAttribute attribute)
        where T : struct =>
        Enum.TryParse(attribute.Value, ignoreCase: true, out T choice)
            ? choice
            : throw new InvalidDataException($"{attribute} is unknown.");
}
