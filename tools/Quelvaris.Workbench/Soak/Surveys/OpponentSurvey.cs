/*
 * Measures the computer's strength and liveliness on five rungs, each a mode with a difficulty.
 * Pairings sets every fighter as the opponent equally often on each rung, against random players.
 * Print groups the reports by rung and derives rates from their summed time, and only the longest
 * stand is held to a limit.
 */
using Quelvaris.Engine.Timing;
using Quelvaris.Game.State;

namespace Quelvaris.Workbench.Soak.Surveys;

/// <summary>How hard and how lively is the computer, in the tournament and at each difficulty of versus?</summary>
internal sealed class OpponentSurvey(int rounds) : ISurvey
{
    private const int MatchesPerFighter = 2;
    private const int LongestStandSeconds = 4;

    private static readonly (FightMode Mode, ModeNpc Difficulty)[] Rungs =
    [
        (FightMode.Tournament, ModeNpc.Easy),
        (FightMode.VesusMode, ModeNpc.Easy),
        (FightMode.VesusMode, ModeNpc.Normal),
        (FightMode.VesusMode, ModeNpc.Hard),
        (FightMode.VesusMode, ModeNpc.Extreme),
    ];

    public IEnumerable<Pairing> Pairings(Random random)
    {
        CharacterID[] fighters = [.. CharacterKinds.Fighters];
        // The query is lazy and draws from random as it is read, so it should be read once. One
        // round gives 5 * 2 = 10 matches for each opponent.
        return
            from rung in Rungs
            from round in Enumerable.Range(0, rounds * MatchesPerFighter)
            from opponent in fighters
            select new Pairing(rung.Mode, random.Pick(fighters), opponent, rung.Difficulty, random.Next());
    }

    public void Print(MatchReport[] reports, Findings findings)
    {
        foreach (IGrouping<string, MatchReport> rung in reports.GroupBy(report => NameOf(report.Pairing)))
        {
            var played = TimeSpan.FromSeconds(rung.Sum(report => report.Seconds));
            float stood = rung.Sum(report => report.Conduct.SecondsStood);
            findings.Print($"{rung.Key}_bot_wins", Findings.WinPercent(rung));
            findings.Print($"{rung.Key}_health_left", Findings.HealthLeft(rung));
            findings.Print($"{rung.Key}_seconds", Findings.MedianSeconds(rung));
            // Deeds are summed over the rung before dividing, so long matches weigh more: 30 jumps
            // in 600 seconds are 3 per minute.
            foreach (Deed deed in Enum.GetValues<Deed>())
                findings.Print($"{rung.Key}_{deed}_per_minute", rung.Sum(one => one.Conduct.Count(deed)) / played.TotalMinutes);

            findings.Print($"{rung.Key}_standing_percent", 100 * stood / played.TotalSeconds);
            findings.Expect($"{rung.Key}_longest_stand", rung.Max(report => report.Conduct.LongestStand), 0, LongestStandSeconds);
        }
    }

    /// <summary>
    /// The tournament needs its own name because its rung is also Easy and would otherwise merge
    /// with the Easy rung of versus.
    /// </summary>
    private static string NameOf(Pairing pairing) =>
        pairing.Mode == FightMode.Tournament ? "Tournament" : $"{pairing.Difficulty}";
}
