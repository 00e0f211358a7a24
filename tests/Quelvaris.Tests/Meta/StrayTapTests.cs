/*
 * Taps random reachable buttons from the home scene, with a seed per run so that a failure can be
 * repeated. After each tap the balances must not be negative, and a tap that led to another scene
 * is undone by loading the home scene again. After every 50 taps, five times a run, GoHome checks
 * that the Escape key still leads back.
 */
using Quelvaris.Engine.Input;
using Quelvaris.Engine.Timing;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Composition;
using Quelvaris.Game.State;
using Quelvaris.Workbench.Driving;

namespace Quelvaris.Tests.Meta;

public sealed class StrayTapTests
{
    private const int Taps = 250;
    private const int MostBackSteps = 30;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void NoRunOfTapsLosesTheWayHomeOrOverspends(int seed)
    {
        using var game = GameDriver.AtHome(hub => (hub.UserEmpty.golds, hub.UserEmpty.gems) = (9000, 200), seed);
        var random = new Random(seed);
        for (int tap = 1; tap <= Taps; tap++)
        {
            List<Button> buttons = [.. game.World.Root.Descendants().OfType<Button>().Where(game.IsReachable)];
            // With nothing reachable, as during a transition, the round just lets frames pass.
            if (buttons.Count > 0)
                game.TapAt(random.Pick(buttons).GlobalPosition);
            game.RunFrames(random.Next(4));
            if (game.Scene != HomeScene.Name)
            {
                // Lets a load under way finish before asking for the next one.
                game.RunUntil(() => !game.IsLoading);
                ObjectPooling.LoadingScene.LoadNewScene(HomeScene.Name);
                game.RunUntilScene(HomeScene.Name);
            }

            Assert.True(game.Hub.UserEmpty is { golds: >= 0, gems: >= 0 }, $"Overspent at tap {tap}.");
            if (tap % 50 == 0)
                GoHome(game);
        }
    }

    private static void GoHome(GameDriver game)
    {
        // Ends when the Story button can be tapped or after 30 presses; the assertion below tells
        // the two apart.
        for (int step = 0; step < MostBackSteps && !game.CanTap("Story"); step++)
        {
            game.Press(Key.Escape);
            game.RunSeconds(0.5f);
        }

        Assert.True(game.CanTap("Story"), $"Stuck on {ObjectPooling.MainMenu.TopPanel}.");
    }
}
