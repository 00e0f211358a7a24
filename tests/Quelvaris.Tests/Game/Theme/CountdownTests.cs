/*
 * Formats fixed spans with the repository's English and Vietnamese texts and compares the whole
 * string.
 */
using Quelvaris.Engine.Localization;
using Quelvaris.Game.Theme;
using Quelvaris.Workbench;

namespace Quelvaris.Tests.Game.Theme;

/// <summary>How a countdown reads in each language.</summary>
public sealed class CountdownTests
{
    /// <summary>
    /// Hours stay unpadded while minutes and seconds take two digits, and the day part appears from
    /// one full day on: 9 seconds read 0:00:09.
    /// </summary>
    [Theory]
    [InlineData("en", 0, 1, 59, 59, "1:59:59")]
    [InlineData("en", 1, 0, 0, 1, "1d 0:00:01")]
    [InlineData("en", 365, 1, 59, 41, "365d 1:59:41")]
    [InlineData("vi", 0, 0, 0, 9, "0:00:09")]
    [InlineData("vi", 2, 23, 5, 0, "2 ngày 23:05:00")]
    public void ACountOverADayShowsItsDays(string language, int days, int hours, int minutes, int seconds, string shown)
    {
        var texts = new Texts(Repository.Content) { Language = language };
        Assert.Equal(shown, Countdown.Format(new TimeSpan(days, hours, minutes, seconds), texts));
    }
}
