/*
 * Walks a run's text from the front, appending letters to the caller's list, which TextLayout then
 * wraps. Read offers each closed bracket to TryTag, which changes the current colour or appends an
 * icon through IconAt; a refused bracket is read on as plain characters. Pictures are kept between
 * calls, the colour is not.
 */
using Quelvaris.Engine.Assets;
using Quelvaris.Engine.Drawing;

namespace Quelvaris.Desktop.Lettering;

/// <summary>Turns a text into letters, reading its colour and icon tags. Any other bracket stands for itself.</summary>
internal sealed class MarkupReader(ArtLibrary art)
{
    /// <summary>The height of an icon, in ems.</summary>
    public const float IconHeight = 1.2f;

    private const string ColourTag = "c=";
    private const string ColourEndTag = "/c";
    private const string IconTag = "icon=";
    private const char IconCharacter = '\ufffc';
    private const char NoBreakSpace = '\u00a0';

    private readonly Dictionary<string, Picture> icons = [];

    public void Read(in TextRun run, Font font, List<Letter> letters)
    {
        Rgba? colour = null;
        for (ReadOnlySpan<char> rest = run.Text; !rest.IsEmpty;)
        {
            int tagEnd = run.HasMarkup && rest[0] == '[' ? rest.IndexOf(']') : -1;
            // With '[' at index 0, a closing bracket is found at 1 or later; -1 means markup is
            // off or the bracket is never closed.
            if (tagEnd > 0 && TryTag(rest[1..tagEnd], letters, ref colour))
            {
                rest = rest[(tagEnd + 1)..];
                continue;
            }

            // An icon stays on one line with the amount that follows it.
            char character = rest is [' ', >= '0' and <= '9', ..] && letters is [.., { Icon: not null }] ? NoBreakSpace : rest[0];
            letters.Add(new Letter(character, character == '\n' ? 0 : font.AdvanceOf(character), colour));
            rest = rest[1..];
        }
    }

    private bool TryTag(ReadOnlySpan<char> tag, List<Letter> letters, ref Rgba? colour)
    {
        // Colours do not nest: the end tag clears the colour, even inside an earlier colour tag.
        if (tag is ColourEndTag)
            colour = null;
        else if (tag.StartsWith(ColourTag) && Rgba.TryParse(tag[ColourTag.Length..], out Rgba parsed))
            colour = parsed;
        else if (tag.StartsWith(IconTag))
            letters.Add(IconAt(tag[IconTag.Length..]));
        else
            return false;
        return true;
    }

    private Letter IconAt(ReadOnlySpan<char> address)
    {
        // Looking up by span makes no string for an address already known, which matters as texts
        // are read again at each layout.
        if (!icons.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(address, out Picture? icon))
        {
            icon = art.Get(address.ToString());
            icons.Add(icon.Key, icon);
        }

        // A picture of 100 by 50 takes 1.2 * 100 / 50 = 2.4 ems.
        return new Letter(IconCharacter, IconHeight * icon.Bounds.Width / icon.Bounds.Height, Icon: icon);
    }
}
