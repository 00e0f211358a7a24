/*
 * Writes the icon file into memory and walks through its entries: a file header, then blocks that
 * each carry a code, a length and a PNG. The walk gathers code and picture side for comparison
 * with SideOfCode, and Header reads both the file's header and those of the entries.
 */
using System.Buffers.Binary;
using System.Text;
using Quelvaris.Workbench;
using Quelvaris.Workbench.Bundling;
using SkiaSharp;

namespace Quelvaris.Tests.Workbench;

/// <summary>The Mac application's icon file, read back entry by entry as a Mac reads it.</summary>
public sealed class AppleIconTests
{
    /// <summary>The side in pixels that a Mac expects of each code's picture.</summary>
    private static readonly (string Code, int Side)[] SideOfCode =
    [
        ("icp4", 16), ("icp5", 32), ("ic11", 32), ("ic12", 64), ("ic07", 128),
        ("ic13", 256), ("ic08", 256), ("ic14", 512), ("ic09", 512), ("ic10", 1024),
    ];

    [Fact]
    public void EachSizeHoldsTheIconAsAPngOfItsSideInAFileWhoseLengthsAddUp()
    {
        using var file = new MemoryStream();
        AppleIcon.Write(Repository.Content, file);
        byte[] bytes = file.ToArray();

        Assert.Equal((AppleIcon.Magic, bytes.Length), Header(bytes, 0));
        var found = new List<(string, int)>();
        // Has no step of its own: the body moves on by each entry's length.
        for (int at = AppleIcon.HeaderBytes; at < bytes.Length;)
        {
            (string code, int length) = Header(bytes, at);
            // An entry must hold at least one byte beyond its header and end within the file. This
            // also keeps the slice below in range and the loop moving.
            Assert.InRange(length, AppleIcon.HeaderBytes + 1, bytes.Length - at);
            using var codec = SKCodec.Create(new SKMemoryStream(bytes[(at + AppleIcon.HeaderBytes)..(at + length)]));
            using var picture = SKBitmap.Decode(codec);
            Assert.Equal(SKEncodedImageFormat.Png, codec.EncodedFormat);
            Assert.Equal(picture.Width, picture.Height);
            // A fully transparent picture would have the right size, so the centre must show
            // something.
            Assert.True(picture.GetPixel(picture.Width / 2, picture.Height / 2).Alpha > 0);
            found.Add((code, picture.Width));
            at += length;
        }

        // Sorting both sides leaves the order in the file free, while a missing, extra or repeated
        // entry still fails.
        Assert.Equal(SideOfCode.Order(), found.Order());
    }

    /// <summary>
    /// Four ASCII letters, then a big-endian length that includes these header bytes.
    /// </summary>
    private static (string Code, int Length) Header(byte[] bytes, int at) =>
        (Encoding.ASCII.GetString(bytes, at, 4), BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at + 4)));
}
