/*
 * Groups the stress runs under one command, most of them built by Subcommand with the same two
 * options. Such a run takes a first seed, a count and a new Findings, records into it what it
 * meets, and leaves the printing and the exit code to Findings.Print. Taps and saves spread their
 * trials over the processor's cores through EachSeed; the other runs are handed the seed and the
 * count directly.
 */
using System.CommandLine;
using Quelvaris.Workbench.Stress;
using Quelvaris.Workbench.Stress.Claims;
using Quelvaris.Workbench.Stress.Damage;
using Quelvaris.Workbench.Stress.Kills;
using Quelvaris.Workbench.Stress.Leaks;
using Quelvaris.Workbench.Stress.Taps;

namespace Quelvaris.Workbench.Commands;

/// <summary>"stress": tries to break the game. Each prints its figures, and fails if it has found a fault.</summary>
internal static class StressCommand
{
    public static Command Create() => new("stress", "Tries to break the game.")
    {
        Subcommand("taps", "Sittings of 1000 random taps and keys, with restarts and other mishaps.", 200, Taps),
        Subcommand("saves", "Damaged data folders, each followed by a tour of the game.", 500, Saves),
        Subcommand("kills", "Kills of the game while it saves. Needs a display.", 100, KillRun.Run),
        Subcommand("claims", "Kills of the game after each paying tap, for every flow. Needs a display.", 20, ClaimRun.Run),
        Subcommand("matches", "Matches in a row, after which nothing may have grown.", 200, LeakRun.Headless),
        Subcommand("textures", "The same in the real renderer. Needs a display.", 40, LeakRun.Rendered),
        KillRun.Victim(),
        ClaimRun.Victim(),
    };

    /// <summary>
    /// The run receives the seed first and the count second. Both are plain integers, so the
    /// compiler would not notice a swap.
    /// </summary>
    private static Command Subcommand(string name, string description, int usualCount, Action<int, int, Findings> run)
    {
        var count = new Option<int>("--count") { Description = "How many.", DefaultValueFactory = _ => usualCount };
        var seed = new Option<int>("--seed") { Description = "The first one's seed.", DefaultValueFactory = _ => 1 };
        var command = new Command(name, description) { count, seed };
        command.SetAction(parsed =>
        {
            var findings = new Findings();
            run(parsed.GetValue(seed), parsed.GetValue(count), findings);
            return findings.Print();
        });
        return command;
    }

    private static void Taps(int seed, int count, Findings findings)
    {
        // Enters the screens with a zero count before the sittings start; this adds nothing to
        // their totals.
        foreach (string screen in Inspector.Screens)
            findings.Count(screen, 0);
        EachSeed(seed, count, one => TapRun.Sit(one, findings));
    }

    private static void Saves(int seed, int count, Findings findings) =>
        EachSeed(seed, count, one => DamageRun.Try(one, findings));

    /// <summary>
    /// The upper bound is exclusive: seed 1 with count 200 runs seeds 1 to 200, and seed 37 with
    /// count 1 repeats trial 37 alone. Trials overlap and finish in no fixed order, so a trial must
    /// take its randomness from its own seed, and whatever it shares, such as the findings, must
    /// bear calls from several threads.
    /// </summary>
    private static void EachSeed(int first, int count, Action<int> trial) =>
        Parallel.For(first, first + count, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, trial);
}
