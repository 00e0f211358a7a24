using Quelvaris.Game.Combat.Hud;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Story;
using Quelvaris.Workbench.Bots;

namespace Quelvaris.Workbench.Soak.Surveys;

/// <summary>How hard is the story? The starting fighters play every level at every difficulty, without boosters.</summary>
internal sealed class StorySurvey(int rounds, BotKind bot) : ISurvey
{
    /// <summary>The first and the last level have figures of their own, so they are played this much more often.</summary>
    private const int EndLevelRepeats = 30;

    /// <summary>The median time in which a player who stands still in the first level is knocked out at most.</summary>
    private const int IdleKnockOutSeconds = 150;

    private const int EarlyLevels = 4;
    private const int MinuteLeft = 60;

    private const int LastLevel = StoryData.Levels - 1;
    private const int LevelsPerBoss = StoryData.LevelsPerCampaign / 2;

    private static readonly CharacterID[] Starters = [CharacterID.Ruto, CharacterID.Korn, CharacterID.Blakeney];

    public IEnumerable<Pairing> Pairings(Random random) =>
        from difficulty in Enum.GetValues<ModeNpc>().Take(StoryData.Difficulties)
        from level in Enumerable.Range(0, StoryData.Levels)
        let repeats = (level, difficulty) is (0, ModeNpc.Easy) or (LastLevel, ModeNpc.Hard) ? EndLevelRepeats : 1
        from round in Enumerable.Range(0, rounds * repeats)
        let player = Starters[(level + round) % Starters.Length]
        select new Pairing(FightMode.StoryMode, player, CharacterKinds.FirstFoe + level, difficulty, random.Next());

    public void Print(MatchReport[] reports, Findings findings)
    {
        ILookup<(ModeNpc Difficulty, int Level), MatchReport> levels =
            reports.ToLookup(report => (report.Pairing.Difficulty, report.Pairing.Level));
        MatchReport[] even = [.. levels.SelectMany(level => level.Take(rounds))];
        foreach (IGrouping<ModeNpc, MatchReport> difficulty in even.GroupBy(report => report.Pairing.Difficulty))
        {
            var campaigns = difficulty.GroupBy(report => report.Pairing.Level / StoryData.LevelsPerCampaign).ToList();
            IEnumerable<MatchReport> bosses = difficulty.Where(report => (report.Pairing.Level + 1) % LevelsPerBoss == 0);
            findings.Print($"wins_by_campaign_{difficulty.Key}", campaigns.Select(Findings.WinPercent));
            findings.Print($"health_left_by_campaign_{difficulty.Key}", campaigns.Select(Findings.HealthLeft));
            findings.Print($"seconds_by_campaign_{difficulty.Key}", campaigns.Select(Findings.MedianSeconds));
            findings.Print($"boss_wins_{difficulty.Key}", Findings.WinPercent(bosses));
        }

        MatchReport[] firstLevel = [.. levels[(ModeNpc.Easy, 0)]];
        switch (bot)
        {
            case BotKind.Sensible:
                findings.Expect("first_level_wins", Findings.WinPercent(firstLevel), least: 90, most: 100);
                findings.Expect("last_level_wins", Findings.WinPercent(levels[(ModeNpc.Hard, LastLevel)]), least: 1, most: 50);
                findings.Expect("median_seconds", Findings.MedianSeconds(even), least: 30, most: 90);
                break;
            case BotKind.Idle:
                // Standing still must lose by a knock-out, well before the clock would end the match.
                findings.Expect("first_level_wins", Findings.WinPercent(firstLevel), least: 0, most: 0);
                findings.Expect("first_level_seconds", Findings.MedianSeconds(firstLevel), least: 0, most: IdleKnockOutSeconds);
                break;
            default:
                findings.Print("first_level_wins", Findings.WinPercent(firstLevel));
                findings.Print("early_three_star_percent", ThreeStarPercent(even.Where(IsEarlyEasy)));
                findings.Print("median_seconds", Findings.MedianSeconds(even));
                break;
        }

        findings.Print("longest_seconds", reports.Max(report => report.Seconds));
    }

    /// <summary>The first levels of the first land at the easiest difficulty, where a newcomer starts.</summary>
    private static bool IsEarlyEasy(MatchReport report) =>
        report.Pairing is { Difficulty: ModeNpc.Easy, Level: < EarlyLevels };

    /// <summary>The share of matches won with every mission: more than half the health kept and a minute left on the clock.</summary>
    private static double ThreeStarPercent(IEnumerable<MatchReport> reports) => reports.Average(report =>
        report is { IsWin: true, HealthLeft: > 50, Seconds: <= MatchClock.MatchSeconds - MinuteLeft } ? 100 : 0);
}
