using System.Diagnostics;

namespace Quelvaris.Workbench.Stress.Kills;

/// <summary>The game in a process of its own, started by a hidden stress command, and killed, window and all.</summary>
internal static class VictimProcess
{
    private static readonly TimeSpan LongestStart = TimeSpan.FromMinutes(2);

    /// <summary>
    /// Starts the workbench with these arguments, waits for the first line that it prints, lets it live so much longer,
    /// kills it, and returns all that it has printed.
    /// </summary>
    public static string StartAndKill(string[] arguments, int lifeMilliseconds)
    {
        using var game = new Process();
        game.StartInfo = new(Environment.ProcessPath ?? "", arguments) { RedirectStandardOutput = true };
        game.Start();
        Task<string?> firstLine = game.StandardOutput.ReadLineAsync();
        bool isRunning = firstLine.Wait(LongestStart) && firstLine.Result is not null && !game.WaitForExit(lifeMilliseconds);
        game.Kill();
        game.WaitForExit();
        if (!isRunning)
            throw new BrokenPromiseException("The game did not start, or ended by itself.");
        return $"{firstLine.Result}\n{game.StandardOutput.ReadToEnd()}";
    }
}
