using System.Globalization;
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Timing;
using Quelvaris.Engine.UI;

namespace Quelvaris.Game.Theme;

/// <summary>A text whose parameter "time" counts down to a moment of the wall clock.</summary>
internal sealed class Countdown : Label
{
    public Countdown(string term, TextStyle style, float width, float height)
        : base(style, width, height) => Term = term;

    /// <summary>Such as "1:59:59".</summary>
    public static string Format(TimeSpan left) => left.ToString(@"h\:mm\:ss", CultureInfo.InvariantCulture);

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
            SetParameter("time", Format(left));
            yield return Wait.Seconds(1);
        }

        Hide();
        onEnd();
    }
}
