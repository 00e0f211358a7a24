using Quelvaris.Game.State;
using Quelvaris.Workbench.Driving;

namespace Quelvaris.Tests.Fixtures;

/// <summary>The start of the tests that follow the daily reward from its first day.</summary>
internal static class DailyStart
{
    /// <summary>A player who has never had a reward and whom the tour leaves alone, with the first day's claim in sight.</summary>
    public static GameDriver NewPlayer()
    {
        var game = new GameDriver();
        ObjectPooling.Preferences.SetInt(StaticValue.Tutorial, 1);
        ObjectPooling.Preferences.SetInt(StaticValue.Tutorial1, 1);
        game.Hub.SetBalance(0, 0);
        game.RunUntil(() => game.CanTap("ClaimDay"));
        return game;
    }
}
