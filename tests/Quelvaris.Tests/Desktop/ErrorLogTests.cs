/*
 * Checks that the error log keeps one entry for a fault that recurs, drops an overfull file and
 * takes in the warnings written to a Warnings writer. Each test reads errors.log back from its own
 * temporary folder.
 */
using Quelvaris.Desktop;
using Quelvaris.Workbench;

namespace Quelvaris.Tests.Desktop;

/// <summary>The log of exceptions and warnings cannot fill the disk.</summary>
public sealed class ErrorLogTests
{
    [Fact]
    public void ARecurringFaultIsWrittenOnceAndAFullFileStartsAfresh()
    {
        using var folder = new TemporaryFolder();
        // One character above the limit is enough to make the first write start the file afresh.
        File.WriteAllText(folder.PathOf("errors.log"), new string('x', ErrorLog.MaxBytes + 1));
        var log = new ErrorLog(folder.Root, TimeProvider.System);

        // The messages differ from frame to frame, so a repeat has to be recognised by something
        // other than its text.
        for (int frame = 0; frame < 3; frame++)
            log.Write(new InvalidOperationException($"in frame {frame}"));
        log.Write(new FormatException("another"));

        Assert.Collection(
            File.ReadAllLines(folder.PathOf("errors.log")).Where(line => line.Length > 0),
            line => Assert.EndsWith("in frame 0", line),
            line => Assert.EndsWith("another", line));
    }

    [Fact]
    public void TheStoresWarningsAreLogged()
    {
        using var folder = new TemporaryFolder();
        using var warnings = new Warnings(new ErrorLog(folder.Root, TimeProvider.System));

        warnings.WriteLine("The backup cannot be read.");

        Assert.EndsWith("The backup cannot be read.", File.ReadAllText(folder.PathOf("errors.log")).Trim());
    }
}
