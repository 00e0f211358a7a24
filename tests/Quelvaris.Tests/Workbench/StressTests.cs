/*
 * Runs small, seeded portions of the stress runs, which report what they find into one shared
 * Findings. Each test ends in AssertNoFault, which fails with the collected faults as its message,
 * one to a line. xUnit builds a new instance for each test case, so faults from one case cannot
 * fail another.
 */
using Quelvaris.Workbench.Driving;
using Quelvaris.Workbench.Stress;
using Quelvaris.Workbench.Stress.Damage;
using Quelvaris.Workbench.Stress.Leaks;
using Quelvaris.Workbench.Stress.Taps;

namespace Quelvaris.Tests.Workbench;

/// <summary>A taste of each stress run that needs no display. A failure names the seed that "stress" repeats it with.</summary>
public sealed class StressTests
{
    private readonly Findings findings = new();

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void RandomInputBreaksNothingForAVeteranOrANewcomer(int seed)
    {
        TapRun.Sit(seed, findings);
        AssertNoFault();
    }

    [Fact]
    public void ADamagedSaveCanBePlayedThroughout()
    {
        for (int seed = 1; seed <= 3; seed++)
            DamageRun.Try(seed, findings);
        AssertNoFault();
    }

    [Fact]
    public void MatchesInARowLeaveNothingBehind()
    {
        using var game = GameDriver.AtHome();
        // Both callbacks do nothing, so only what the run reports can fail the test.
        new Marathon(game, measure: _ => { }, draw: () => { }).Run(laps: 1, matchesPerLap: 4, findings);
        AssertNoFault();
    }

    private void AssertNoFault() => Assert.True(!findings.Faults.Any(), string.Join('\n', findings.Faults));
}
