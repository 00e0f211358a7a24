using Quelvaris.Game.Combat.Hud;
using Quelvaris.Game.State;
using Quelvaris.Workbench.Bots;
using Quelvaris.Workbench.Soak;
using Quelvaris.Workbench.Soak.Surveys;

namespace Quelvaris.Tests.Workbench;

/// <summary>A short soak, so that a change which strands a fighter or doubles a result shows at once.</summary>
public sealed class SoakTests
{
    /// <summary>
    /// The time played holds the fight and what comes around it, the launch and the result's screens. A wild bot may set
    /// the match clock forward, so that its clock tells more than was fought.
    /// </summary>
    [Fact]
    public void BotsPlayMatchesToExactlyOneResult() => Assert.All(
        new MixedSurvey(matches: 12).Pairings(new Random(1)).Select(SoakMatch.Play),
        one =>
        {
            Assert.Null(one.Error ?? one.Stuck);
            float fought = one.Pairing.IsWild ? 0 : one.Seconds;
            Assert.InRange(one.PlayedSeconds, fought + SoakMatch.AfterResultSeconds, double.MaxValue);
        });

    /// <summary>The first level at the easiest difficulty still knocks out a player who never fights back.</summary>
    [Theory]
    [InlineData("Ruto", 1)]
    [InlineData("Korn", 2)]
    public void StandingStillInTheFirstLevelIsKnockedOutBeforeTheClockRunsOut(string player, int seed)
    {
        var pairing = new Pairing(FightMode.StoryMode, Enum.Parse<CharacterID>(player), CharacterKinds.FirstFoe, ModeNpc.Easy, seed)
        {
            Bot = BotKind.Idle,
        };
        MatchReport report = SoakMatch.Play(pairing);

        Assert.Null(report.Error ?? report.Stuck);
        Assert.False(report.IsWin);
        Assert.InRange(report.Seconds, 0, MatchClock.MatchSeconds - 1);
    }
}
