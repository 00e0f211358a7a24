/*
 * Taps through the menus by button name and backs out to the home menu after each visit. Prepare
 * must come before Walk, since it sets up the progress and coins that the visits rely on.
 * WindowBench times the frames that run meanwhile.
 */
using Quelvaris.Engine.Input;
using Quelvaris.Game.Modes.Story;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Story;
using Quelvaris.Workbench.Driving;

namespace Quelvaris.Workbench.Benchmark;

/// <summary>A walk from the home menu through its screens and their heaviest popups, each seen for the first time.</summary>
internal static class MenuTour
{
    private const float SecondsPerTap = 0.75f;
    private const int Fortune = 100_000;
    private const string HomeButton = "Story";

    /// <summary>
    /// Each row is one trip from the home menu, tapped from left to right, so a name must be
    /// reachable from the screen that the one before it opened.
    /// </summary>
    private static readonly string[][] Visits =
    [
        ["Heroes", "Zavir", "Layla", "Unlock"],
        ["Versus", "VersusPlay", "Ruto", "Pick", "Korn"],
        ["Tournament", "TournamentPlay", "NewTournament"],
        ["Story", StoryTerms.CampaignTerm(1), "2-1"],
        ["Spin", "SpinFree"],
        ["Shop", "ShopGems"],
        ["Quests", "AchievementTab"],
        ["Daily"],
        ["Profile", "ChooseAvatar"],
        ["menu", "Settings"],
    ];

    /// <summary>Gives the player the progress that opens every door of the tour.</summary>
    public static void Prepare(ObjectPooling hub)
    {
        QuickMatch.SkipTutorials();
        hub.WinLevels((StoryData.Campaigns * StoryData.LevelsPerCampaign) - 1);
        PlayedBracket.Prepare(hub.touramentData, true);
        hub.UserEmpty.golds = Fortune;
    }

    public static void Walk(GameDriver game)
    {
        foreach (string[] taps in Visits)
        {
            foreach (string name in taps)
            {
                game.RunSeconds(SecondsPerTap);
                game.TapWhenReady(name);
            }

            // Escape is pressed at least once, then again until the home button can be tapped, so
            // trips of different depth need no count. Each visit must therefore be one that Escape
            // can leave.
            do
            {
                game.RunSeconds(SecondsPerTap);
                game.Press(Key.Escape);
            }
            while (!game.CanTap(HomeButton));
        }
    }
}
