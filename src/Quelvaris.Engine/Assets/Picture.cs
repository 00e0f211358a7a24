using Quelvaris.Engine.Drawing;

namespace Quelvaris.Engine.Assets;

/// <summary>A piece of vector art, which the window bakes into a texture. Only an <see cref="ArtLibrary"/> makes them.</summary>
public sealed class Picture
{
    internal Picture(string key, Rect bounds, Func<string> markup, float detail)
    {
        Key = key;
        Bounds = bounds;
        Markup = markup;
        Detail = detail;
    }

    public string Key { get; }

    /// <summary>The SVG's view box: the area that the picture covers in its own coordinates.</summary>
    public Rect Bounds { get; }

    /// <summary>Gives the SVG document. It is called on a baking thread, so it must not touch the world.</summary>
    public Func<string> Markup { get; }

    /// <summary>The largest scale at which the picture is shown, and so its texels per own pixel at the design size.</summary>
    public float Detail { get; }
}
