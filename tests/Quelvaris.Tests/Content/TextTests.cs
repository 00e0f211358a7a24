using System.Text.RegularExpressions;
using Quelvaris.Engine.Localization;
using Quelvaris.Game.State;
using Quelvaris.Workbench;

namespace Quelvaris.Tests.Content;

public sealed partial class TextTests
{
    [Fact]
    public void Both_languages_have_the_same_terms_with_the_same_parameters()
    {
        Assert.Equal(Signatures(Languages.English), Signatures(Languages.Vietnamese));

        static IEnumerable<string> Signatures(string language) => new Texts(Repository.Content).TermsOf(language)
            .Select(entry => $"{entry.Key}: {string.Join(' ', Parameter().Matches(entry.Value).Select(m => m.Value).Distinct().Order())}")
            .Order(StringComparer.Ordinal);
    }

    [GeneratedRegex(@"\{\w+\}")]
    private static partial Regex Parameter();
}
