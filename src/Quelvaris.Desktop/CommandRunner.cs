using System.CommandLine;
using Quelvaris.Engine.Assets;
using Quelvaris.Engine.Storage;

namespace Quelvaris.Desktop;

/// <summary>Runs a command line so that whatever the user can put right is told in one line on standard error.</summary>
internal static class CommandRunner
{
    private const int Failed = 1;
    private const int Misused = 2;

    public static int Run(RootCommand command, string[] args, TextWriter errors)
    {
        ParseResult parsed = command.Parse(args);
        if (parsed.Errors is [var first, ..])
        {
            errors.WriteLine($"Quelvaris: {first.Message} Try --help.");
            return Misused;
        }

        try
        {
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception error) when (error is StartException or ContentException or StoreUnavailableException)
        {
            errors.WriteLine($"Quelvaris: {error.Message.ReplaceLineEndings(" ")}");
            return Failed;
        }
    }
}
