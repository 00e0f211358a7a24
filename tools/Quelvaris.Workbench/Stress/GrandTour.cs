using Quelvaris.Engine.Timing;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Composition;
using Quelvaris.Game.State;
using Quelvaris.Workbench.Driving;

namespace Quelvaris.Workbench.Stress;

/// <summary>Knows the ways from the home screen to the other screens and into matches, whatever the state of the save.</summary>
internal sealed class GrandTour(GameDriver game, Inspector inspector, Random random)
{
    private const float SecondsPerTap = 0.5f;

    /// <summary>Stands for the last level that the map offers.</summary>
    private const string Level = "the last level";

    private static readonly string[][] ToScreens =
    [
        ["Daily", "ClaimDay", "RewardVideo"],
        ["Quests", "ClaimAll", "Claim", "AchievementTab", "ClaimAll"],
        ["Spin", "SpinFree", "SpinTen"],
        ["Shop", "ShopCoins", "ShopGems"],
        ["Profile", "ChooseAvatar"],
        ["menu", "Settings"],
        ["Heroes", "Layla", "Unlock", "Recruit"],
        ["Heroes", "Practice"],
    ];

    private static readonly string[][] ToMatches =
    [
        ["Story", "Next", Level, "Fight"],
        ["Versus", "VersusPlay", "Pick", "Fight"],
        ["Tournament", "TournamentPlay", "Next", "Fight"],
    ];

    /// <summary>Opens the screens, takes what they give, and plays each mode twice.</summary>
    public void Take()
    {
        foreach (string[] route in ToScreens.Concat(ToMatches).Concat(ToMatches))
        {
            game.GoHome(inspector);
            Follow(route);
            if (game.Scene == MatchScene.Name && game.Hub.fightMode != FightMode.Training)
                game.Decide(isWin: random.Next(3) > 0);
            Look();
        }

        game.GoHome(inspector);
    }

    public void HeadForAMatch() => Follow(random.Pick(ToMatches));

    private static bool IsCalled(Widget widget, string name) =>
        name == Level ? widget is Button { IsEnabled: true, Name: [>= '1' and <= '9', ..] } : widget.Name == name;

    /// <summary>A route's first control must be on the home screen; the others are tapped where they are on offer.</summary>
    private void Follow(string[] route)
    {
        if (route[0] == "Daily" && !game.Hub.m_dailyRewardData.HasDaysLeft)
            return;
        game.TapWhenReady(route[0]);
        foreach (string name in route.Skip(1))
        {
            Look();
            if (game.LiveWidgets().FindLast(widget => IsCalled(widget, name)) is { } control)
                game.Tap(control);
        }

        Look();
    }

    private void Look()
    {
        game.RunUntil(() => !game.IsLoading);
        game.RunSeconds(SecondsPerTap);
        inspector.Check();
    }
}
