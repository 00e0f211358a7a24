using Quelvaris.Game.State;
using Quelvaris.Game.State.Story;

namespace Quelvaris.Workbench.Soak.Surveys;

/// <summary>How hard is the story? The starting fighters play every level at every difficulty, without boosters.</summary>
internal sealed class StorySurvey(int rounds) : ISurvey
{
    /// <summary>The first and the last level have figures of their own, so they are played this much more often.</summary>
    private const int EndLevelRepeats = 30;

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

        findings.Expect("first_level_wins", Findings.WinPercent(levels[(ModeNpc.Easy, 0)]), least: 90, most: 100);
        findings.Expect("last_level_wins", Findings.WinPercent(levels[(ModeNpc.Hard, LastLevel)]), least: 1, most: 50);
        findings.Expect("median_seconds", Findings.MedianSeconds(even), least: 30, most: 90);
        findings.Print("longest_seconds", reports.Max(report => report.Seconds));
    }
}
