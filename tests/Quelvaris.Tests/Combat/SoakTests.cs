using Quelvaris.Workbench.Soak;

namespace Quelvaris.Tests.Combat;

/// <summary>A short soak, so that a change which strands a fighter or doubles a result shows at once.</summary>
public sealed class SoakTests
{
    [Fact]
    public void BotsPlayMatchesToExactlyOneResult() =>
        Assert.All(Pairing.Mixed(matches: 12, seed: 1).Select(SoakMatch.Play), one => Assert.Null(one.Error ?? one.Stuck));
}
