using System.CommandLine;
using System.Globalization;
using Quelvaris.Desktop;

namespace Quelvaris.Workbench.Stress.Kills;

/// <summary>Starts the game in its window again and again on one data folder, and kills it each time while it saves.</summary>
internal static class KillRun
{
    private const string VictimCommand = "save-until-killed";
    private const int LongestLifeMilliseconds = 200;

    /// <summary>The command that the run starts in a process of its own.</summary>
    public static Command Victim()
    {
        var folder = new Argument<string>("DIR");
        var round = new Argument<int>("ROUND");
        var command = new Command(VictimCommand) { folder, round };
        command.Hidden = true;
        command.SetAction(parsed =>
            new DesktopGame(Repository.Content, parsed.GetRequiredValue(folder), isDebug: false) { StopsAtErrors = true }
                .Play(world => world.Root.Add(new SaveLoop(parsed.GetValue(round)))));
        return command;
    }

    public static void Run(int seed, int kills, Findings findings)
    {
        using var folder = new TemporaryFolder();
        var random = new Random(seed);
        int round = 0;
        findings.Try(() => $"After round {round}", () =>
        {
            // Each start checks what the kill before it has left, so there is one start more.
            for (int start = 0; start <= kills; start++)
            {
                round = StartAndKill(folder.Root, round, random.Next(LongestLifeMilliseconds));
                if (Directory.EnumerateFiles(folder.Root, "damaged-*").Any())
                    throw new BrokenPromiseException("A start found the save damaged.");
                findings.Count("kills_survived", start > 0 ? 1 : 0);
                findings.Count("files_left_half_written", File.Exists(folder.PathOf("preferences.json.tmp")) ? 1 : 0);
            }
        });
    }

    /// <summary>Returns the last round that the game has announced as saved.</summary>
    private static int StartAndKill(string folder, int round, int lifeMilliseconds)
    {
        string announced = VictimProcess.StartAndKill(
            ["stress", VictimCommand, folder, round.ToString(CultureInfo.InvariantCulture)], lifeMilliseconds);
        return int.Parse(announced.Split(SaveLoop.Announcement)[^1], CultureInfo.InvariantCulture);
    }
}
