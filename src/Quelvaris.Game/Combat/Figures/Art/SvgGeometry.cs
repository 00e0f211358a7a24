/*
 * Estimates the area that an SVG element covers from a handful of points instead of tracing its
 * curves. Outline turns an element into points, reading a path's data segment by segment through
 * PathOutline and Step, and Around reduces points to their bounding rectangle. Shape applies its
 * transform between the two, so the points must be in the element's own space. The result may be
 * larger than the ink.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Quelvaris.Engine.Drawing;

namespace Quelvaris.Game.Combat.Figures.Art;

/// <summary>Measures SVG shapes without drawing them.</summary>
internal static partial class SvgGeometry
{
    /// <summary>Points whose extent covers the shape, before its own transform and without its stroke.</summary>
    public static IEnumerable<Vector2> Outline(XElement shape)
    {
        // The box's corners suffice in place of points on the curve, since an oval inside its box
        // stays inside it under any later affine transform.
        Vector2[] Oval(Vector2 radii) => Corners(Rect.Centred(radii * 2, shape.Pair("cx", "cy")));

        return shape.Name.LocalName switch
        {
            "path" => PathOutline((string?)shape.Attribute("d") ?? ""),
            "circle" => Oval(shape.Pair("r", "r")),
            "ellipse" => Oval(shape.Pair("rx", "ry")),
            "rect" => Corners(Rect.Spanning(shape.Pair("x", "y"), shape.Pair("x", "y") + shape.Pair("width", "height"))),
            string other => throw new InvalidDataException($"<{other}> cannot be used in a figure's art."),
        };
    }

    /// <summary>
    /// No points, as from a path with empty data, give the default rectangle, because Aggregate
    /// would throw.
    /// </summary>
    public static Rect Around(IEnumerable<Vector2> points) =>
        points.ToArray() is [_, ..] all ? Rect.Spanning(all.Aggregate(Vector2.Min), all.Aggregate(Vector2.Max)) : default;

    public static Vector2[] Corners(Rect box) => [box.Min, box.At(Vector2.UnitX), box.Max, box.At(Vector2.UnitY)];

    private static List<Vector2> PathOutline(string data)
    {
        List<Vector2> points = [];
        Vector2 pen = default;
        Vector2 start = default;
        foreach (Match segment in PathSegment().Matches(data))
        {
            char command = char.ToUpperInvariant(segment.Value[0]);
            if (command == 'Z')
                pen = start;

            bool isMove = command == 'M';
            foreach (float[] numbers in SvgSyntax.Numbers(segment.Value).Chunk(NumbersPerStep(command)))
            {
                if (numbers.Length < NumbersPerStep(command))
                    throw new InvalidDataException($"The path segment '{segment.Value}' lacks a number.");

                // A lower-case command counts from the pen as it was before this step, so "l10 0
                // 10 0" from 0 ends at 20.
                points.AddRange(Step(command, numbers, pen, char.IsLower(segment.Value[0]) ? pen : default));
                pen = points[^1];
                // Only the first pair of a move begins a subpath; further pairs are lines, so Z
                // returns to 0,0 after "M0 0 10 0".
                start = isMove ? pen : start;
                isMove = false;
            }
        }

        return points;
    }

    private static int NumbersPerStep(char command) => command switch
    {
        'H' or 'V' => 1,
        'Q' or 'S' => 4,
        'C' => 6,
        'A' => 7,
        _ => 2,
    };

    /// <summary>Points around one step of a path, such as the control points of a curve. The pen ends on the last.</summary>
    private static IEnumerable<Vector2> Step(char command, float[] numbers, Vector2 pen, Vector2 origin)
    {
        if (command == 'H')
            return [pen with { X = origin.X + numbers[0] }];
        if (command == 'V')
            return [pen with { Y = origin.Y + numbers[0] }];
        if (command != 'A')
            return numbers.Chunk(2).Select(pair => origin + new Vector2(pair));

        Vector2 end = origin + new Vector2(numbers[5], numbers[6]);
        float halfChord = Vector2.Distance(pen, end) / 2;
        bool isLargeArc = numbers[3] != 0;
        // A large arc can reach nearly a whole diameter away from its chord's middle: radius 10
        // gives a bulge of 20, hence a square of side 40.
        float bulge = isLargeArc ? 2 * Math.Max(halfChord, Math.Max(numbers[0], numbers[1])) : halfChord;
        Vector2 middle = (pen + end) / 2;
        return [.. Corners(Rect.Centred(new Vector2(2 * bulge), middle)), end];
    }

    [GeneratedRegex("[A-Za-z][^A-Za-z]*")]
    private static partial Regex PathSegment();
}
