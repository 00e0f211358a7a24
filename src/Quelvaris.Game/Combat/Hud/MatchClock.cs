/*
 * Shows a remaining time as text, or an infinity sign when the match is untimed. It does no
 * counting: whoever sets Seconds drives it, and the setter picks a ready-made text and its style.
 */
using System.Globalization;
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Combat.Hud;

/// <summary>The face of the match clock, or the sign for a match without a time limit.</summary>
internal sealed class MatchClock : Node
{
    public const int MatchSeconds = 210;

    private const int UrgentSeconds = 10;

    private static readonly TextStyle Calm = TextStyles.Heading(38);
    private static readonly TextStyle Urgent = TextStyles.Heading(38, Palette.Red);

    /// <summary>
    /// Indexed by the second, with one entry more than MatchSeconds so that both 0 (“0:00”) and 210
    /// (“3:30”) have a text.
    /// </summary>
    private static readonly string[] Readings = [.. Enumerable.Range(0, MatchSeconds + 1)
        .Select(seconds => string.Format(CultureInfo.InvariantCulture, "{0:0}:{1:00}", seconds / 60, seconds % 60))];

    private readonly Label txtTime = Plain("", Calm, 110, 50);
    private readonly Image objInfinityTime = Icon("infinity", 66);

    public MatchClock(bool isTimed)
    {
        Add(new Plate(136, 70, Tone.Panel, Cut.Banner).With(txtTime.At(-2, 0), objInfinityTime));
        (txtTime.IsShown, objInfinityTime.IsShown) = (isTimed, !isTimed);
        Seconds = MatchSeconds;
    }

    public int Seconds
    {
        get;
        // The value must lie from 0 to MatchSeconds, or the lookup throws. At 11 the text is still
        // calm; at 10 it turns red.
        set => (field, txtTime.Text, txtTime.Style) = (value, Readings[value], value <= UrgentSeconds ? Urgent : Calm);
    }
}
