using System.Diagnostics;

namespace Quelvaris.Workbench.Stress.Kills;

/// <summary>The game in a process of its own, started by a hidden stress command, and killed, window and all.</summary>
internal static class VictimProcess
{
    /// <summary>The last lines of what a game that fails has printed on standard error.</summary>
    private const int LinesShown = 10;

    private static readonly TimeSpan LongestStart = TimeSpan.FromMinutes(2);

    /// <summary>
    /// Starts the workbench with these arguments, waits for the first line that it prints, lets it live so much longer,
    /// kills it, and returns all that it has printed.
    /// </summary>
    public static string StartAndKill(string[] arguments, int lifeMilliseconds)
    {
        using var game = new Process();
        game.StartInfo = new(Environment.ProcessPath ?? "", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        game.Start();
        Task<string> errors = game.StandardError.ReadToEndAsync();
        Task<string?> firstLine = game.StandardOutput.ReadLineAsync();
        bool isRunning = firstLine.Wait(LongestStart) && firstLine.Result is not null && !game.WaitForExit(lifeMilliseconds);
        bool hasEnded = game.HasExited;
        game.Kill();
        game.WaitForExit();
        if (!isRunning)
        {
            string why = hasEnded ? "ended by itself" : $"did not start within {LongestStart.TotalMinutes} minutes";
            string last = string.Join('\n', errors.Result.Trim().Split('\n').TakeLast(LinesShown));
            throw new BrokenPromiseException($"The game {why}. It printed last: {last}");
        }

        return $"{firstLine.Result}\n{game.StandardOutput.ReadToEnd()}";
    }
}
