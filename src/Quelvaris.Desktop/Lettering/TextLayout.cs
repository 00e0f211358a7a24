using System.Runtime.InteropServices;
using Quelvaris.Engine.Assets;
using Quelvaris.Engine.Drawing;

namespace Quelvaris.Desktop.Lettering;

/// <summary>Sets one text at a time in its box: wraps, shrinks and aligns it. That is cheap enough to do every frame.</summary>
internal sealed class TextLayout(ArtLibrary art)
{
    private const float LineSpacing = 1.28f;
    private const float SmallestShare = 0.5f;
    private const float ShrinkStep = 0.04f;
    private const float CaretOverhang = 0.2f;

    private readonly MarkupReader markup = new(art);
    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];

    public Span<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    /// <summary>The em size at which the text was set.</summary>
    public float Size { get; private set; }

    /// <summary>Whether the text leaves its box although it was shrunk as far as it may be.</summary>
    public bool Overflows { get; private set; }

    public void Set(in TextRun run, Font font)
    {
        letters.Clear();
        markup.Read(run, font, letters);
        if (run.HasCaret)
            letters.Add(new Letter('|', 0));

        Size = run.Style.Size;
        float step = MathF.Max(0.5f, MathF.Round(Size * ShrinkStep));
        while ((Overflows = !Wrap(run.Box.Size / Size)) && Size - step >= run.Style.Size * SmallestShare)
            Size -= step;

        Place(run.Box, run.Align);
        if (run.HasCaret)
            Letters[^1].Pen -= new Vector2(CaretOverhang * Size, 0);
    }

    /// <summary>Breaks the letters into lines and answers whether they fit a room that is given in ems.</summary>
    private bool Wrap(Vector2 room)
    {
        lines.Clear();
        bool fits = true;
        for (int start = 0; start <= letters.Count; start = lines[^1].End + 1)
        {
            lines.Add(LongestLine(start, room.X));
            fits &= lines[^1].Width <= room.X;
        }

        return fits && 1 + ((lines.Count - 1) * LineSpacing) <= room.Y;
    }

    /// <summary>As many words as fit, and at least one.</summary>
    private Line LongestLine(int start, float room)
    {
        ReadOnlySpan<Letter> all = Letters;
        Line? longest = null;
        float width = 0;
        for (int end = start; ; end++)
        {
            if (end == all.Length || all[end].IsBlank)
            {
                if (width > room && longest is { } shorter)
                    return shorter;
                longest = new Line(start, end, width);
                if (end == all.Length || all[end].Character == '\n')
                    return longest.Value;
            }

            width += all[end].Advance;
        }
    }

    private void Place(Rect box, TextAlign align)
    {
        // It is the capitals that are centred, as the eye does, not the face's tall line box.
        float baseline = align == TextAlign.TopLeft
            ? box.Y + Size
            : box.Centre.Y + ((Font.CapHeight - ((lines.Count - 1) * LineSpacing)) * Size / 2);
        float slackBefore = align switch
        {
            TextAlign.Centre => 0.5f,
            TextAlign.Right => 1,
            _ => 0,
        };
        foreach (Line line in lines)
        {
            float x = box.X + ((box.Width - (line.Width * Size)) * slackBefore);
            foreach (ref Letter letter in Letters[line.Start..line.End])
            {
                letter.Pen = new Vector2(x, baseline);
                x += letter.Advance * Size;
            }

            baseline += LineSpacing * Size;
        }
    }

    private readonly record struct Line(int Start, int End, float Width);
}
