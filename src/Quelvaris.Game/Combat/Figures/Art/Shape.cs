using System.Globalization;
using System.Security;
using System.Xml.Linq;
using Quelvaris.Engine.Drawing;

namespace Quelvaris.Game.Combat.Figures.Art;

/// <summary>One drawn element of a part, with all that it inherits from the groups around it.</summary>
internal sealed record Shape(XElement Element, string Transform, string[] Classes, IReadOnlyList<XElement> Lineage)
{
    private static readonly string[] GeometryAttributes =
        ["d", "cx", "cy", "r", "rx", "ry", "x", "y", "width", "height", "fill-rule"];

    public string? Fill => Inherited("fill") is { } fill and not "none" ? fill : null;

    public string? Stroke => Inherited("stroke");

    public float? StrokeWidth => Inherited("stroke-width") is { } width ? float.Parse(width, CultureInfo.InvariantCulture) : null;

    public string? Opacity => Inherited("opacity");

    public Rect Bounds { get; } = Measure(Element, SvgSyntax.Transform(Transform));

    /// <summary>
    /// The geometry's attributes as markup, written once, as every picture of the part copies them. An attribute written
    /// by the XML classes would make a writer of its own each time.
    /// </summary>
    private string Geometry { get; } = string.Join(' ', Element.Attributes()
        .Where(one => GeometryAttributes.Contains(one.Name.LocalName))
        .Select(one => $"{one.Name.LocalName}=\"{SecurityElement.Escape(one.Value)}\""));

    /// <summary>The shapes of a part in drawing order, with its groups and <c>use</c> elements resolved.</summary>
    public static IEnumerable<Shape> AllIn(XElement part) => Flatten(part, []);

    public bool Is(string className) => Classes.Contains(className);

    /// <summary>The bare geometry as markup, with the given attributes, moved by an offset in the part's own space.</summary>
    public string Markup(string attributes, Vector2 offset = default)
    {
        string transform = FormattableString.Invariant($"translate({offset.X} {offset.Y}) {Transform}").TrimEnd();
        return $"<{Element.Name.LocalName} {Geometry} transform=\"{transform}\" {attributes}/>";
    }

    private static Rect Measure(XElement element, Matrix3x2 transform) =>
        SvgGeometry.Around(SvgGeometry.Outline(element).Select(point => Vector2.Transform(point, transform)));

    private static IEnumerable<Shape> Flatten(XElement element, XElement[] above)
    {
        if (above.Contains(element))
            throw new InvalidDataException($"'{element.Attribute("id")?.Value}' uses itself.");

        XElement[] lineage = [.. above, element];
        string Joined(string name) => string.Join(' ', lineage.Attributes(name).Select(attribute => attribute.Value));

        return element.Name.LocalName switch
        {
            "g" => element.Elements().SelectMany(child => Flatten(child, lineage)),
            "use" => Flatten(Used(element), lineage),
            _ => [new Shape(element, Joined("transform"), Joined("class").Split(' '), lineage)],
        };
    }

    private static XElement Used(XElement use)
    {
        string? id = use.Attribute("href")?.Value.TrimStart('#');
        return use.Ancestors().Last().Descendants().FirstOrDefault(element => element.Attribute("id")?.Value == id)
            ?? throw new InvalidDataException($"Nothing has the id '{id}'.");
    }

    private string? Inherited(string name) => Lineage.Attributes(name).LastOrDefault()?.Value;
}
