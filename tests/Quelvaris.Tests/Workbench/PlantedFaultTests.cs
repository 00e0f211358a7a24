/*
 * Plants one fault at a time in a running game and expects the stress tools to report it. The
 * visual and state faults are sought by an Inspector on the way home from the shop, which throws;
 * the listener leak is sought by a Marathon, which collects it in its findings.
 */
using Quelvaris.Engine.UI;
using Quelvaris.Game.Composition;
using Quelvaris.Game.Theme;
using Quelvaris.Workbench.Driving;
using Quelvaris.Workbench.Stress;
using Quelvaris.Workbench.Stress.Leaks;

namespace Quelvaris.Tests.Workbench;

/// <summary>The stress runs notice the faults that throw nothing.</summary>
public sealed class PlantedFaultTests
{
    /// <summary>
    /// Each key serves twice, as the name of the test case and as the words that the complaint must
    /// contain.
    /// </summary>
    public static TheoryData<string> Complaints => [.. Plants.Keys];

    private static Dictionary<string, Action<GameDriver>> Plants => new()
    {
        ["dead end"] = game => game.World.Root.Add(new Shield { Order = Layers.Loading }),
        ["stands still"] = game => game.World.Clock.Hold(game),
        ["negative"] = game => game.Hub.UserEmpty.gems = -1,
        ["{valueResource}"] = game => game.World.Root.Add(Kit.Text("Price", TextStyles.Body, 100, 40)),
        ["NoThanks"] = game => game.World.Root.Add(Kit.Plain("NoThanks", TextStyles.Body, 100, 40)),
    };

    [Theory]
    [MemberData(nameof(Complaints))]
    public void APlantedFaultIsFound(string complaint)
    {
        using var game = GameDriver.AtHome();
        // Opens the shop first, so that there is a way home to inspect.
        game.Tap("Shop");
        Plants[complaint](game);

        Exception found = Assert.Throws<BrokenPromiseException>(() => game.GoHome(new Inspector(game, new Findings())));

        Assert.Contains(complaint, found.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void AListenerThatIsNeverRemovedIsFound()
    {
        using var game = GameDriver.AtHome();
        var findings = new Findings();

        // Each draw adds another listener and none is taken off, so their number grows while the
        // game otherwise behaves normally.
        new Marathon(game, measure: _ => { }, draw: () => game.World.Input.FocusLost += () => { }).Run(1, 1, findings);

        Assert.Contains("listeners", Assert.Single(findings.Faults), StringComparison.Ordinal);
    }
}
