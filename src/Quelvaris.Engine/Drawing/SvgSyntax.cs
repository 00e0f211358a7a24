/*
 * Turns the text of SVG attributes into floats, vectors and matrices. Transform cuts its list at
 * the closing brackets and hands each piece to Step, which picks a matrix by the name before the
 * bracket and by how many numbers Numbers finds. Numbers skips whatever does not look like a
 * number, whereas Step throws on a name or a count that it does not know.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Quelvaris.Engine.Drawing;

/// <summary>Reads the numbers, points and transforms in SVG attributes.</summary>
public static partial class SvgSyntax
{
    public static float[] Numbers(ReadOnlySpan<char> text)
    {
        List<float> numbers = [];
        foreach (ValueMatch number in NumberPattern().EnumerateMatches(text))
            numbers.Add(float.Parse(text.Slice(number.Index, number.Length), CultureInfo.InvariantCulture));
        return [.. numbers];
    }

    /// <summary>The point that two attributes give together.</summary>
    public static Vector2 Pair(this XElement element, string x, string y, Vector2 usual = default) =>
        new((float?)element.Attribute(x) ?? usual.X, (float?)element.Attribute(y) ?? usual.Y);

    /// <summary>
    /// The last step of the list acts first on a point, so each new one is multiplied on the left.
    /// With "translate(10 20) scale(2)", the point (1, 1) is doubled to (2, 2) and then moved to
    /// (12, 22).
    /// </summary>
    public static Matrix3x2 Transform(ReadOnlySpan<char> list)
    {
        Matrix3x2 whole = Matrix3x2.Identity;
        foreach (Range range in list.Split(')'))
        {
            ReadOnlySpan<char> step = list[range].Trim(" ,\r\n");
            if (!step.IsEmpty)
                whole = Step(step) * whole;
        }

        return whole;
    }

    /// <summary>
    /// Without a bracket the name is empty, which Step refuses.
    /// </summary>
    private static string NameOf(ReadOnlySpan<char> step) => step[..Math.Max(0, step.IndexOf('('))].ToString();

    private static Matrix3x2 Step(ReadOnlySpan<char> step) => (NameOf(step), Numbers(step)) switch
    {
        ("translate", [var x]) => Matrix3x2.CreateTranslation(x, 0),
        ("translate", [var x, var y]) => Matrix3x2.CreateTranslation(x, y),
        ("scale", [var both]) => Matrix3x2.CreateScale(both),
        ("scale", [var x, var y]) => Matrix3x2.CreateScale(x, y),
        ("rotate", [var degrees]) => Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)),
        ("rotate", [var degrees, var x, var y]) => Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), new(x, y)),
        ("matrix", [var a, var b, var c, var d, var x, var y]) => new Matrix3x2(a, b, c, d, x, y),
        _ => throw new InvalidDataException($"The transform '{step})' cannot be used."),
    };

    /// <summary>
    /// A minus or a second point starts a new number, so "1.5.5-3" reads as 1.5, 0.5 and -3.
    /// </summary>
    [GeneratedRegex(@"-?(?:\d+\.?\d*|\.\d+)(?:[eE][-+]?\d+)?")]
    private static partial Regex NumberPattern();
}
