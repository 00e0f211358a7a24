using System.Buffers.Binary;
using System.Text;
using Quelvaris.Desktop.Baking;
using Quelvaris.Engine.Assets;
using SkiaSharp;

namespace Quelvaris.Workbench.Bundling;

/// <summary>The icon of the Mac application: the game's own icon painted at each size that a Mac shows, in one file.</summary>
/// <remarks>
/// The file is the four letters "icns" and its whole length, then one entry for each picture: the four letters of its
/// size's code, the entry's length with these eight bytes, and the picture as PNG. All numbers are big-endian.
/// </remarks>
internal static class AppleIcon
{
    public const string Art = "ui/app-icon";
    public const string Magic = "icns";
    public const int HeaderBytes = 8;

    /// <summary>The code of each size that may hold a PNG picture, with its side in pixels; doubled sizes serve Retina screens.</summary>
    public static readonly IReadOnlyList<(string Code, int Side)> Sizes =
    [
        ("icp4", 16), ("icp5", 32), ("ic11", 32), ("ic12", 64), ("ic07", 128),
        ("ic13", 256), ("ic08", 256), ("ic14", 512), ("ic09", 512), ("ic10", 1024),
    ];

    public static void Write(ContentFolder content, Stream output)
    {
        Picture icon = new ArtLibrary(content, null).Get(Art);
        var pictures = Sizes.Select(size => size.Side).Distinct().ToDictionary(side => side, side => Png(icon, side));
        int length = HeaderBytes + Sizes.Sum(size => HeaderBytes + pictures[size.Side].Length);

        WriteHeader(output, Magic, length);
        foreach ((string code, int side) in Sizes)
        {
            WriteHeader(output, code, HeaderBytes + pictures[side].Length);
            output.Write(pictures[side]);
        }
    }

    private static byte[] Png(Picture icon, int side)
    {
        using SKBitmap painted = BakedPixels.Paint(icon, side, side);
        using SKData encoded = painted.Encode(SKEncodedImageFormat.Png, 100);
        return encoded.ToArray();
    }

    private static void WriteHeader(Stream output, string code, int length)
    {
        Span<byte> header = stackalloc byte[HeaderBytes];
        Encoding.ASCII.GetBytes(code, header);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], length);
        output.Write(header);
    }
}
