using Quelvaris.Workbench.Soak;
using Quelvaris.Workbench.Soak.Surveys;

namespace Quelvaris.Tests.Workbench;

/// <summary>A short soak, so that a change which strands a fighter or doubles a result shows at once.</summary>
public sealed class SoakTests
{
    [Fact]
    public void BotsPlayMatchesToExactlyOneResult() => Assert.All(
        new MixedSurvey(matches: 12).Pairings(new Random(1)).Select(SoakMatch.Play),
        one => Assert.Null(one.Error ?? one.Stuck));
}
