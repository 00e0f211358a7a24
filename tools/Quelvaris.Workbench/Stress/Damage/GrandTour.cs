using Quelvaris.Engine.UI;
using Quelvaris.Game.Composition;
using Quelvaris.Game.State;
using Quelvaris.Workbench.Driving;

namespace Quelvaris.Workbench.Stress.Damage;

/// <summary>Opens every screen, takes what it gives, and plays a match of each mode, whatever the state of the save.</summary>
internal sealed class GrandTour(GameDriver game, Inspector inspector, Random random)
{
    private const float SecondsPerTap = 0.5f;

    /// <summary>Stands for the last level that the map offers.</summary>
    private const string Level = "the last level";

    /// <summary>A route's first control must be on the home screen; the others are tapped where they are on offer.</summary>
    private static readonly string[][] Routes =
    [
        ["Daily", "ClaimDay", "RewardVideo"],
        ["Quests", "ClaimAll", "Claim", "AchievementTab", "ClaimAll"],
        ["Spin", "SpinFree", "SpinTen"],
        ["Shop", "ShopCoins", "ShopGems"],
        ["Profile", "ChooseAvatar"],
        ["menu", "Settings"],
        ["Heroes", "Layla", "Unlock", "Recruit"],
        ["Heroes", "Practice"],
        ["Story", "Next", Level, "Fight"],
        ["Versus", "VersusPlay", "Pick", "Fight"],
        ["Tournament", "TournamentPlay", "Next", "Fight"],
        ["Tournament", "TournamentPlay", "Next", "Fight"],
    ];

    public void Take()
    {
        foreach (string[] route in Routes)
        {
            game.GoHome(inspector);
            if (route[0] == "Daily" && !game.Hub.m_dailyRewardData.HasDaysLeft)
                continue;
            game.TapWhenReady(route[0]);
            foreach (string name in route.Skip(1))
            {
                Look();
                if (game.LiveWidgets().FindLast(widget => IsCalled(widget, name)) is { } control)
                    game.Tap(control);
            }

            Look();
            if (game.Scene == MatchScene.Name)
                Fight();
        }

        game.GoHome(inspector);
    }

    private static bool IsCalled(Widget widget, string name) =>
        name == Level ? widget is Button { IsEnabled: true, Name: [>= '1' and <= '9', ..] } : widget.Name == name;

    private void Look()
    {
        game.RunUntil(() => !game.IsLoading);
        game.RunSeconds(SecondsPerTap);
        inspector.Check();
    }

    private void Fight()
    {
        if (game.Hub.fightMode != FightMode.Training)
            game.Decide(isWin: random.Next(3) > 0);
        Look();
    }
}
