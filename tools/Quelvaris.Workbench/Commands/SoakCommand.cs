using System.CommandLine;
using Quelvaris.Game.State;
using Quelvaris.Workbench.Soak;

namespace Quelvaris.Workbench.Commands;

/// <summary>"soak": bots play many matches with no window, to find errors, stuck fighters and lopsided ones.</summary>
internal static class SoakCommand
{
    public static Command Create()
    {
        var matches = new Option<int>("--matches") { Description = "How many matches to play.", DefaultValueFactory = _ => 300 };
        var seed = new Option<int>("--seed") { Description = "Equal seeds give equal matches.", DefaultValueFactory = _ => 1 };
        var roundRobin = new Option<bool>("--round-robin") { Description = "Pairs all fighters instead, and prints win rates." };
        var command = new Command("soak", "Has bots play matches with no window.") { matches, seed, roundRobin };
        command.SetAction(parsed => parsed.GetValue(roundRobin)
            ? Run(Pairing.RoundRobin(parsed.GetValue(seed)), printsRates: true)
            : Run(Pairing.Mixed(parsed.GetValue(matches), parsed.GetValue(seed)), printsRates: false));
        return command;
    }

    private static int Run(IEnumerable<Pairing> pairings, bool printsRates)
    {
        MatchReport[] reports = [.. pairings.ToArray().AsParallel().AsOrdered().Select(SoakMatch.Play)];
        MatchReport[] failures = Array.FindAll(reports, report => (report.Error ?? report.Stuck) is not null);
        foreach (MatchReport failure in failures)
            Console.Error.WriteLine($"{failure.Pairing}: {failure.Error ?? failure.Stuck}");

        Console.WriteLine($"matches {reports.Length}");
        Console.WriteLine($"errors {reports.Count(report => report.Error is not null)}");
        Console.WriteLine($"stuck {reports.Count(report => report.Stuck is not null)}");
        if (printsRates)
            PrintRates(reports);
        return failures.Length == 0 ? 0 : 1;
    }

    private static void PrintRates(MatchReport[] reports)
    {
        foreach (IGrouping<ModeNpc, MatchReport> level in reports.GroupBy(report => report.Pairing.Difficulty))
        {
            PrintPercent($"bot_wins_{level.Key}", level.Select(report => report.IsWin));
            Console.WriteLine($"seconds_{level.Key} {level.Average(report => report.Seconds):0}");
        }

        foreach (CharacterID fighter in CharacterKinds.Fighters)
        {
            PrintPercent($"wins_{fighter}", reports
                .Where(report => report.Pairing.Player == fighter || report.Pairing.Opponent == fighter)
                .Select(report => report.IsWin == (report.Pairing.Player == fighter)));
        }
    }

    private static void PrintPercent(string name, IEnumerable<bool> outcomes) =>
        Console.WriteLine($"{name} {outcomes.Average(isWin => isWin ? 100 : 0):0}");
}
