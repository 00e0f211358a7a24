/*
 * Parses SVG markup, rejects unknown attributes at once, and then answers a painter's questions
 * about placement, references and outlines. The constructor indexes the ids that Find and UsedBy
 * rely on. OutlineOf traces a shape on first request and caches the path until Dispose. Faults in
 * the content are thrown as InvalidDataException, which the baker reports under the picture's
 * name.
 */
using System.Xml.Linq;
using Quelvaris.Engine.Drawing;
using SkiaSharp;

namespace Quelvaris.Desktop.Baking;

/// <summary>A parsed SVG in the small part of the language that the art is written in. Anything else in it is a fault.</summary>
internal sealed class SvgDocument : IDisposable
{
    private static readonly HashSet<string> KnownAttributes =
    [
        "xmlns", "viewBox", "id", "href", "transform", "opacity", "clip-path", "clip-rule", "paint-order",
        "d", "x", "y", "width", "height", "cx", "cy", "r", "rx", "ry",
        "fill", "fill-opacity", "fill-rule",
        "stroke", "stroke-opacity", "stroke-width", "stroke-linecap", "stroke-linejoin", "stroke-dasharray",
        "gradientUnits", "x1", "y1", "x2", "y2", "offset", "stop-color", "stop-opacity",
    ];

    private readonly Dictionary<string, XElement> byId = [];
    /// <summary>
    /// Keyed by the element object itself, so two shapes with equal markup have a path each. The
    /// document owns these paths: callers must not dispose of them, nor use them after the document
    /// is gone.
    /// </summary>
    private readonly Dictionary<XElement, SKPath> outlines = [];

    public SvgDocument(string markup)
    {
        Root = XElement.Parse(markup);
        // Checking the whole tree here makes an unsupported attribute fail even on an element that
        // is never painted.
        foreach (XAttribute attribute in Root.DescendantsAndSelf().Attributes())
        {
            if (!KnownAttributes.Contains(attribute.Name.LocalName))
                throw new InvalidDataException($"The attribute '{attribute.Name}' cannot be used.");
            // Where an id occurs twice, the first in document order keeps it.
            if (attribute is { Name.LocalName: "id", Parent: { } named })
                byId.TryAdd(attribute.Value, named);
        }
    }

    public XElement Root { get; }

    /// <summary>From an element's own space to its parent's.</summary>
    public static Matrix3x2 PlaceOf(XElement element)
    {
        Matrix3x2 place = SvgSyntax.Transform((string?)element.Attribute("transform"));
        // The x and y shift applies before the element's own transform: with x of 5 and a
        // transform that doubles, the origin lands at 10.
        return element.Name.LocalName == "use" ? Matrix3x2.CreateTranslation(element.Pair("x", "y")) * place : place;
    }

    /// <summary>The element that "#id" or "url(#id)" stands for.</summary>
    public XElement Find(string reference) =>
        byId.GetValueOrDefault(reference[(reference.IndexOf('#') + 1)..].TrimEnd(')'))
        ?? throw new InvalidDataException($"'{reference}' stands for nothing.");

    public XElement UsedBy(XElement use) => Find((string?)use.Attribute("href") ?? "");

    /// <summary>A shape's outline in its own space. It is made once, however often the shape is used.</summary>
    public SKPath OutlineOf(XElement shape) =>
        outlines.TryGetValue(shape, out SKPath? known) ? known : outlines[shape] = Trace(shape);

    public void Dispose()
    {
        foreach (SKPath outline in outlines.Values)
            outline.Dispose();
    }

    private static SKPath Trace(XElement shape)
    {
        if (shape.Name.LocalName == "path")
        {
            string data = (string?)shape.Attribute("d") ?? "";
            // The parser returns null for data it cannot read, which becomes an exception so that
            // the shape does not silently vanish.
            return SKPath.ParseSvgPathData(data) ?? throw new InvalidDataException($"The path '{data}' cannot be read.");
        }

        using var builder = new SKPathBuilder();
        // The swapped pair is the fallback, so a lone rx of 4 also serves as ry. For a rectangle
        // the radii are then capped at half its size: a width of 10 turns an rx of 8 into 5.
        Vector2 radii = shape.Name.LocalName == "circle" ? shape.Pair("r", "r") : shape.Pair("rx", "ry", shape.Pair("ry", "rx"));
        if (shape.Name.LocalName is "circle" or "ellipse")
            builder.AddOval(Box(shape.Pair("cx", "cy") - radii, 2 * radii));
        else if (shape.Name.LocalName == "rect" && shape.Pair("width", "height") is var size)
            builder.AddRoundRect(Box(shape.Pair("x", "y"), size), MathF.Min(radii.X, size.X / 2), MathF.Min(radii.Y, size.Y / 2));
        else
            throw new InvalidDataException($"<{shape.Name.LocalName}> cannot be used.");
        // Detach hands the path over, so it outlives the builder disposed of here.
        return builder.Detach();
    }

    private static SKRect Box(Vector2 corner, Vector2 size) => SKRect.Create(corner.X, corner.Y, size.X, size.Y);
}
