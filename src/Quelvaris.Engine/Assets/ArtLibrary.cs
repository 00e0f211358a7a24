using System.Globalization;
using System.Text.RegularExpressions;
using Quelvaris.Engine.Drawing;

namespace Quelvaris.Engine.Assets;

/// <summary>Hands out pictures, one for each key and detail. Asking for a picture starts baking it.</summary>
public sealed partial class ArtLibrary(ContentFolder content, IArtBaker? baker)
{
    private readonly Dictionary<(string Key, float Detail), Picture> pictures = [];
    private readonly HashSet<Picture> kept = [];

    public int Pending => baker?.Pending ?? 0;

    /// <summary>The picture at an address such as "ui/logo", which is the file art/ui/logo.svg.</summary>
    public Picture Get(string address, float detail = 1) =>
        Known(address, detail) ?? FromMarkup(address, BoundsOf(address), () => content.ReadText(FileOf(address)), detail);

    /// <summary>A picture whose SVG is put together by code. Equal keys must stand for equal markup.</summary>
    public Picture FromMarkup(string key, Rect bounds, Func<string> markup, float detail = 1)
    {
        if (Known(key, detail) is { } known)
            return known;
        var picture = new Picture(key, bounds, markup, detail);
        pictures.Add((key, detail), picture);
        baker?.Prepare(picture);
        return picture;
    }

    /// <summary>The view box of the picture at an address, without baking it.</summary>
    public Rect BoundsOf(string address) => content.Shared(FileOf(address), ReadViewBox).Bounds;

    /// <summary>Spares a picture every release: one that may go undrawn for long, and must not be baked in a fight.</summary>
    public Picture Keep(Picture picture)
    {
        kept.Add(picture);
        return picture;
    }

    /// <summary>Puts every baked picture on the graphics device with the next frame, for a screen that hides that frame.</summary>
    public void SendAhead() => baker?.SendAhead();

    public void ReleaseUnused()
    {
        foreach (Picture picture in kept)
            baker?.Prepare(picture);
        baker?.ReleaseUnused();
    }

    private static string FileOf(string address) => $"art/{address}.svg";

    [GeneratedRegex("""viewBox="(?:[ ,]*(-?[\d.]+)){4}\s*["]""")]
    private static partial Regex ViewBoxPattern();

    private Picture? Known(string key, float detail)
    {
        if (pictures.TryGetValue((key, detail), out Picture? picture))
            baker?.Prepare(picture);
        return picture;
    }

    private ViewBox ReadViewBox(string file)
    {
        float[] numbers = [.. ViewBoxPattern().Match(content.ReadText(file)).Groups[1].Captures
            .Select(number => float.Parse(number.ValueSpan, CultureInfo.InvariantCulture))];
        return numbers is [float x, float y, > 0 and float width, > 0 and float height]
            ? new ViewBox(new Rect(x, y, width, height))
            : throw new ContentException(file, "It has no usable viewBox.");
    }

    private sealed record ViewBox(Rect Bounds);
}
