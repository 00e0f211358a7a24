/*
 * Compares the English and Vietnamese texts by term and by the parameters in braces, ignoring the
 * wording.
 */
using System.Text.RegularExpressions;
using Quelvaris.Engine.Localization;
using Quelvaris.Game.State;
using Quelvaris.Workbench;

namespace Quelvaris.Tests.Content;

/// <summary>The two languages say the same things.</summary>
public sealed partial class TextTests
{
    [Fact]
    public void BothLanguagesHaveTheSameTermsWithTheSameParameters()
    {
        Assert.Equal(Signatures(Languages.English), Signatures(Languages.Vietnamese));

        // Repeats and order are dropped, since a translation may move or repeat a parameter: "{b}
        // of {a}, {b}" yields "{a} {b}" after its term.
        static IEnumerable<string> Signatures(string language) => new Texts(Repository.Content).TermsOf(language)
            .Select(entry => (Term: entry.Key, Parameters: Parameter().Matches(entry.Value).Select(match => match.Value)))
            .Select(entry => $"{entry.Term}: {string.Join(' ', entry.Parameters.Distinct().Order())}")
            .Order(StringComparer.Ordinal);
    }

    [GeneratedRegex(@"\{\w+\}")]
    private static partial Regex Parameter();
}
