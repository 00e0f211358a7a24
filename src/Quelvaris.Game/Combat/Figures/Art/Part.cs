using System.Xml.Linq;
using Quelvaris.Engine.Assets;
using Quelvaris.Engine.Drawing;

namespace Quelvaris.Game.Combat.Figures.Art;

/// <summary>One rigid or trailing piece of a look, drawn about its own joint.</summary>
internal sealed class Part
{
    private readonly string key;
    private readonly Dye dye;
    private readonly Shape[] shapes;

    /// <param name="groups">The SVG groups that make it up, from back to front.</param>
    public Part(string key, IReadOnlyList<XElement> groups, Dye dye)
    {
        this.key = key;
        this.dye = dye;
        shapes = [.. groups.SelectMany(Shape.AllIn)];
        Corners = [.. shapes.Where(shape => !shape.Is("in")).SelectMany(shape => SvgGeometry.Corners(shape.Bounds))];
        Drawn = SvgGeometry.Around(Corners);
        Rect inked = Drawn.Grown(CelPainter.Overhang + shapes.Select(shape => shape.StrokeWidth ?? 0).DefaultIfEmpty().Max() / 2);
        Bounds = Rect.Spanning(Vector2.Round(inked.Min), Vector2.Round(inked.Max));

        Vector2? Point(string name) =>
            groups.Attributes(name).LastOrDefault() is { } point ? new Vector2(SvgSyntax.Numbers(point.Value)) : null;
        Pivot = Point("data-pivot") ?? default;
        Tip = Point("data-tip") ?? new Vector2(Drawn.Max.X, 0);
        Looseness = (float?)groups.Attributes("data-loose").LastOrDefault() ?? 1;
    }

    public bool IsEmpty => shapes.Length == 0;

    /// <summary>The corners of the areas of its single shapes, which follow a turned part more closely than one area.</summary>
    public Vector2[] Corners { get; }

    /// <summary>The area of its shapes, without their ink.</summary>
    public Rect Drawn { get; }

    public Rect Bounds { get; }

    /// <summary>Where a trailing part is fixed.</summary>
    public Vector2 Pivot { get; }

    /// <summary>How freely a trailing part bends, from 0 to 1.</summary>
    public float Looseness { get; }

    /// <summary>A weapon's point or muzzle.</summary>
    public Vector2 Tip { get; }

    public Shape[] Shapes(bool hurt) => [.. shapes.Where(shape => !shape.Is(hurt ? "calm" : "hurt"))];

    /// <param name="hurt">Asks for the face in pain; a part that has none gives its only picture.</param>
    public Picture Bake(ArtLibrary art, float detail, bool hurt)
    {
        hurt &= shapes.Any(shape => shape.Is("hurt"));
        return art.FromMarkup(hurt ? key + " hurt" : key, Bounds, () => Markup(hurt), detail);
    }

    public string Markup(bool hurt)
    {
        var painter = new CelPainter(dye);
        painter.Paint(Shapes(hurt), Matrix3x2.Identity);
        return painter.ToSvg(Bounds);
    }
}
