using System.Globalization;
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Localization;
using Quelvaris.Engine.Timing;
using Quelvaris.Engine.UI;

namespace Quelvaris.Game.Theme;

/// <summary>A text whose parameter "time" counts down to a moment of the wall clock.</summary>
internal sealed class Countdown : Label
{
    private const string DaysTerm = "CountdownDays";

    public Countdown(string term, TextStyle style, float width, float height)
        : base(style, width, height) => Term = term;

    /// <summary>Such as "1:59:59", and over a day in English "2d 1:59:59".</summary>
    public static string Format(TimeSpan left, Texts texts)
    {
        string time = left.ToString(@"h\:mm\:ss", CultureInfo.InvariantCulture);
        return left.Days < 1
            ? time
            : texts.Translate(DaysTerm)
                .Replace("{days}", left.Days.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal)
                .Replace("{time}", time, StringComparison.Ordinal);
    }

    /// <summary>Takes the place of a running count. Hiding the text ends the count; its end hides the text.</summary>
    public void Start(DateTime end, Action onEnd)
    {
        Show();
        StopRoutines();
        Run(IeShowTime(end, onEnd));
    }

    private IEnumerator<Wait> IeShowTime(DateTime end, Action onEnd)
    {
        SetParameter("time", "");
        yield return Wait.Seconds(1);
        while (end - World.Now is { Ticks: > 0 } left)
        {
            SetParameter("time", Format(left, World.Texts));
            yield return Wait.Seconds(1);
        }

        Hide();
        onEnd();
    }
}
