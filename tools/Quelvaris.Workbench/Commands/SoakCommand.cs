/*
 * Chooses a survey, plays its pairings in parallel without a window, and reports on the results.
 * The survey has two parts to play: it supplies the pairings before the matches, and afterwards
 * prints its own figures from the reports. Errors and stuck matches are recorded as failures in
 * the shared findings, which also settle the exit code.
 */
using System.CommandLine;
using Quelvaris.Workbench.Bots;
using Quelvaris.Workbench.Soak;
using Quelvaris.Workbench.Soak.Surveys;

namespace Quelvaris.Workbench.Commands;

/// <summary>"soak": bots play many matches with no window, to find errors, stuck fighters and faults of balance.</summary>
internal static class SoakCommand
{
    public static Command Create()
    {
        var matches = new Option<int>("--matches") { Description = "How many matches to play.", DefaultValueFactory = _ => 300 };
        var seed = new Option<int>("--seed") { Description = "Equal seeds give equal matches.", DefaultValueFactory = _ => 1 };
        var roundRobin = new Option<bool>("--round-robin") { Description = "Surveys each fighter's win rate instead." };
        var story = new Option<bool>("--story") { Description = "Surveys the story's win rates instead." };
        var opponents = new Option<bool>("--opponents") { Description = "Surveys versus and the tournament instead." };
        var rounds = new Option<int>("--rounds") { Description = "How often a survey repeats.", DefaultValueFactory = _ => 3 };
        var bot = new Option<BotKind>("--bot")
        {
            Description = "Who plays the player's side: sensible, mash or idle. A wild bot of the mixed survey still mashes.",
            DefaultValueFactory = _ => BotKind.Sensible,
        };
        var command = new Command("soak", "Has bots play matches with no window.")
        {
            matches, seed, roundRobin, story, opponents, rounds, bot,
        };
        // One generator, made from the seed, serves the whole run.
        command.SetAction(parsed => Run(Chosen(parsed), parsed.GetValue(bot), new Random(parsed.GetValue(seed))));
        return command;

        // The first flag set wins, in the order round-robin, story, opponents; without any, the
        // mixed survey runs. Only the mixed survey uses the number of matches, and only the others
        // use the rounds.
        ISurvey Chosen(ParseResult parsed) =>
            parsed.GetValue(roundRobin) ? new RoundRobinSurvey(parsed.GetValue(rounds))
            : parsed.GetValue(story) ? new StorySurvey(parsed.GetValue(rounds), parsed.GetValue(bot))
            : parsed.GetValue(opponents) ? new OpponentSurvey(parsed.GetValue(rounds))
            : new MixedSurvey(parsed.GetValue(matches));
    }

    private static int Run(ISurvey survey, BotKind bot, Random random)
    {
        // The pairings are drawn in full on one thread before any match starts. Random is not made
        // for use by several threads, and drawing during the matches would let their timing change
        // the pairings. The chosen bot replaces whichever one the survey had set.
        Pairing[] pairings = [.. survey.Pairings(random).Select(pairing => pairing with { Bot = bot })];
        var reports = new MatchReport[pairings.Length];
        var onePerCore = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        // Each match writes only to its own slot, so no lock is needed and the reports keep the
        // order of the pairings, whichever match ends first.
        Parallel.For(0, pairings.Length, onePerCore, i => reports[i] = SoakMatch.Play(pairings[i]));

        var findings = new Findings(Console.Out, Console.Error);
        foreach (MatchReport report in reports)
        {
            // A match with both an error and a stuck report gets one line, showing the error, yet
            // it counts in both totals below.
            if ((report.Error ?? report.Stuck) is { } trouble)
                findings.Fail($"{report.Pairing}: {trouble}");
        }

        findings.Print("matches", reports.Length);
        findings.Print("errors", reports.Count(report => report.Error is not null));
        findings.Print("stuck", reports.Count(report => report.Stuck is not null));

        // Divided by the run's time on one core, this gives the speed of whole matches, their set-up included.
        findings.Print("played_seconds", reports.Sum(report => report.PlayedSeconds));
        // A run without matches gives the survey nothing to work on, so only the totals are
        // printed.
        if (reports.Length > 0)
            survey.Print(reports, findings);
        // Read last, so that failures recorded while the survey prints still count.
        return findings.AreSound ? 0 : 1;
    }
}
