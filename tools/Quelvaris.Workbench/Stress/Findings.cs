using System.Collections.Concurrent;

namespace Quelvaris.Workbench.Stress;

/// <summary>What a stress run has counted and what has gone wrong in it. Any thread may add to it.</summary>
internal sealed class Findings
{
    private readonly ConcurrentDictionary<string, long> figures = new();
    private readonly ConcurrentQueue<(string Trial, Exception Error)> failures = new();

    /// <summary>Each different fault once, with the first trial that shows it.</summary>
    public IEnumerable<string> Faults => failures
        .GroupBy(failure => (failure.Error.Message, failure.Error.TargetSite))
        .Select(same => $"{same.First().Trial} ({same.Count()} in all): {Describe(same.First().Error)}");

    public void Count(string figure, long amount = 1) => figures.AddOrUpdate(figure, amount, (_, sum) => sum + amount);

    /// <summary>Runs one trial, whose failure spares the others.</summary>
    public void Try(Func<string> name, Action trial)
    {
        try
        {
            trial();
        }
        catch (Exception error)
        {
            failures.Enqueue((name(), error));
        }
    }

    /// <summary>Prints one figure a line and the faults on standard error, and returns the exit code.</summary>
    public int Print()
    {
        foreach ((string figure, long amount) in figures.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            Console.WriteLine($"{figure} {amount}");
        Console.WriteLine($"faults {failures.Count}");
        foreach (string fault in Faults)
            Console.Error.WriteLine(fault);
        return failures.IsEmpty ? 0 : 1;
    }

    private static string Describe(Exception error) => error is BrokenPromiseException ? error.Message : error.ToString();
}
