/*
 * Writes figures to one writer and faults to another, and AreSound turns false for good at the
 * first fault. The static methods reduce a set of reports to one number, and they need at least
 * one report.
 */
namespace Quelvaris.Workbench.Soak;

/// <summary>Prints a soak's figures, one name to a line, and remembers whether any fell outside its limits.</summary>
internal sealed class Findings(TextWriter figures, TextWriter faults)
{
    public bool AreSound { get; private set; } = true;

    public static double WinPercent(IEnumerable<MatchReport> reports) => reports.Average(report => report.IsWin ? 100 : 0);

    public static double HealthLeft(IEnumerable<MatchReport> reports) => reports.Average(report => report.HealthLeft);

    public static double MedianSeconds(IEnumerable<MatchReport> reports)
    {
        int[] seconds = [.. reports.Select(report => report.Seconds).Order()];
        // An even count takes the upper of the two middle values: 10, 20, 30, 40 gives 30.
        return seconds[seconds.Length / 2];
    }

    public void Print(string name, params IEnumerable<double> values) =>
        figures.WriteLine($"{name} {string.Join(' ', values.Select(value => Math.Round(value)))}");

    public void Expect(string name, double value, double least, double most)
    {
        Print(name, value);
        // The check uses the exact value though the printed one is rounded, so 4.3 against a limit
        // of 4 prints as 4 and fails.
        if (value < least || value > most)
            Fail($"{name} should be from {least} to {most}.");
    }

    public void Fail(string fault)
    {
        AreSound = false;
        faults.WriteLine(fault);
    }
}
