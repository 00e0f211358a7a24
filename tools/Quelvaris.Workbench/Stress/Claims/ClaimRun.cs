using System.CommandLine;
using Quelvaris.Desktop;
using Quelvaris.Engine.Storage;
using Quelvaris.Workbench.Driving;
using Quelvaris.Workbench.Fakes;
using Quelvaris.Workbench.Stress.Kills;

namespace Quelvaris.Workbench.Stress.Claims;

/// <summary>
/// Kills the game in its window at a random moment after the player claims or buys something, then starts it again on
/// what the disk holds, which must show the claim together with its payment, or neither.
/// </summary>
internal static class ClaimRun
{
    private const string VictimCommand = "claim-until-killed";
    private const string Acted = "acted";
    private const int LongestLifeMilliseconds = 1500;

    /// <summary>Games in their windows at once; more would only slow each other down.</summary>
    private const int MostAtOnce = 4;

    /// <summary>The command that the run starts in a process of its own: a first launch that plays one flow.</summary>
    public static Command Victim()
    {
        var folder = new Argument<string>("DIR");
        var flowName = new Argument<string>("FLOW");
        var command = new Command(VictimCommand) { folder, flowName };
        command.Hidden = true;
        command.SetAction(parsed =>
        {
            PayingFlow flow = Find(parsed.GetRequiredValue(flowName));
            new DesktopGame(Repository.Content, parsed.GetRequiredValue(folder), isDebug: false) { StopsAtErrors = true }
                .Play(world => world.Root.Add(
                    new Claimant(flow, () => Console.WriteLine(Acted), what => Console.Error.WriteLine($"waiting for {what}"))));
        });
        return command;
    }

    /// <summary>Each flow has its own killings, side by side with a few others.</summary>
    public static void Run(int seed, int killsPerFlow, Findings findings)
    {
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, MostAtOnce) };
        Parallel.For(0, PayingFlows.All.Length, options, index =>
        {
            PayingFlow flow = PayingFlows.All[index];
            var random = new Random(seed + index);
            findings.Count($"{flow.Name}_losses", 0);
            for (int kill = 0; kill < killsPerFlow; kill++)
            {
                int lifeMilliseconds = random.Next(LongestLifeMilliseconds + 1);
                findings.Try(
                    () => $"{flow.Name}, kill {kill} after {lifeMilliseconds} ms",
                    () => KillAndCheck(flow, lifeMilliseconds, findings));
            }
        });
    }

    private static PayingFlow Find(string name) =>
        Array.Find(PayingFlows.All, flow => flow.Name == name) ?? throw new ArgumentException($"No flow is called {name}.");

    private static void KillAndCheck(PayingFlow flow, int lifeMilliseconds, Findings findings)
    {
        using var folder = new TemporaryFolder();
        VictimProcess.StartAndKill(["stress", VictimCommand, folder.Root, flow.Name], lifeMilliseconds);
        findings.Count($"{flow.Name}_kills");

        using var store = new FileStore(folder.Root, TextWriter.Null);
        using var game = new GameDriver(new FakePlatform { Store = store });

        // The killed game saved its dates by the machine's clock.
        game.WallClock.Now = DateTime.Now;
        game.RunUntil(() => !game.IsLoading);
        findings.Count($"{flow.Name}_saved_claims", flow.IsClaimed(game.Hub) ? 1 : 0);
        if (flow.Fault(game.Hub) is { } fault)
        {
            findings.Count($"{flow.Name}_losses");
            throw new BrokenPromiseException($"After the restart {fault}.");
        }
    }
}
