/*
 * Builds the Skia shader for a gradient element, each child of which counts as a stop. SvgPainter
 * asks for one when a fill or stroke is not a # colour. Coordinates go to Skia as written, and a
 * local matrix lays them over the shape.
 */
using System.Xml.Linq;
using Quelvaris.Engine.Drawing;
using SkiaSharp;

namespace Quelvaris.Desktop.Baking;

/// <summary>Turns SVG's linear and radial gradients into shaders.</summary>
internal static class SvgGradient
{
    private const float Middle = 0.5f;

    /// <param name="box">The tight bounds of the painted shape, of which the gradient's numbers are usually fractions.</param>
    public static SKShader ShaderOf(XElement gradient, SKRect box)
    {
        SKColor[] colours = [.. gradient.Elements().Select(stop =>
            SvgPainter.ColourOf((string?)stop.Attribute("stop-color") ?? "#000", (float?)stop.Attribute("stop-opacity") ?? 1))];
        // Read from the same children as the colours, so both arrays have the same length and
        // order.
        float[] offsets = [.. gradient.Elements().Select(stop => (float?)stop.Attribute("offset") ?? 0)];
        // By default 0 to 1 spans the box: with a left edge of 10 and a width of 40, 0.5 lands at
        // 30. A box that is not square turns circles into ellipses.
        SKMatrix space = (string?)gradient.Attribute("gradientUnits") == "userSpaceOnUse"
            ? SKMatrix.Identity
            : SKMatrix.CreateScaleTranslation(box.Width, box.Height, box.Left, box.Top);
        return gradient.Name.LocalName switch
        {
            "linearGradient" => SKShader.CreateLinearGradient(
                gradient.Pair("x1", "y1"),
                gradient.Pair("x2", "y2", Vector2.UnitX),
                colours,
                offsets,
                SKShaderTileMode.Clamp,
                space),
            "radialGradient" => SKShader.CreateRadialGradient(
                gradient.Pair("cx", "cy", new Vector2(Middle)),
                (float?)gradient.Attribute("r") ?? Middle,
                colours,
                offsets,
                SKShaderTileMode.Clamp,
                space),
            string other => throw new InvalidDataException($"Nothing can be painted with a <{other}>."),
        };
    }
}
