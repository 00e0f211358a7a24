/*
 * Opens one window, measures the menu, the match load and the fight in it, and prints a name and a
 * number on each line. Those three are timed before printing starts. The empty frames and the
 * simulation speed are measured only when their own lines are due.
 */
using System.CommandLine;
using System.Diagnostics;
using Quelvaris.Desktop;
using Quelvaris.Workbench.Benchmark;

namespace Quelvaris.Workbench.Commands;

/// <summary>"bench": measures frame times, simulation speed, loading and memory, and prints one figure a line.</summary>
internal static class BenchCommand
{
    private const double BytesPerMegabyte = 1 << 20;

    public static Command Create()
    {
        var command = new Command("bench", "Measures frame times, simulation speed, loading and memory.");
        command.SetAction(_ => Run());
        return command;
    }

    private static void Run()
    {
        Precompiler.Start();
        using var bench = new WindowBench();
        FrameTimes menu = bench.TimeMenu();
        double matchLoad = bench.TimeMatchLoad();
        FrameTimes fight = bench.TimeFight();
        using var process = Process.GetCurrentProcess();
        // Read before the empty frames and the separate simulation run, so the peak covers the
        // work up to the end of the fight and nothing after it.
        long peakMemory = process.PeakWorkingSet64;

        Print("empty_frame_ms", bench.TimeEmptyFrames().Percentile(50));
        Print("fight_frame_p50_ms", fight.Percentile(50));
        Print("fight_frame_p99_ms", fight.Percentile(99));
        Print("menu_frame_p99_ms", menu.Percentile(99));
        Print("sim_times_real_time", BenchMatch.TimesRealTime());
        Print("fight_bytes_per_frame", fight.BytesPerFrame);
        Print("match_load_ms", matchLoad);
        Print("peak_memory_mb", peakMemory / BytesPerMegabyte);
    }

    /// <summary>
    /// The invariant culture keeps the decimal point a dot whatever the machine's language. At most
    /// two decimals show: 16.666 prints as 16.67, and 2 as 2.
    /// </summary>
    private static void Print(string name, double value) =>
        Console.WriteLine(FormattableString.Invariant($"{name} {value:0.##}"));
}
