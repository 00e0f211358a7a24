/*
 * Follows whole paths through the game by taps: the first launch with its tutorial up to the
 * campaign map, and the replay of a level already won. Both tests finish a match through
 * WinAndGoHome and then read the map's stars and buttons.
 */
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Matches;
using Quelvaris.Game.Composition;
using Quelvaris.Game.Meta.Boosters;
using Quelvaris.Game.Modes.Story;
using Quelvaris.Game.Modes.Story.Levels;
using Quelvaris.Game.Modes.Tutorials;
using Quelvaris.Workbench.Driving;

namespace Quelvaris.Tests.Story;

public sealed class JourneyTests
{
    [Fact]
    public void A_new_player_is_led_from_the_first_launch_through_the_first_level_and_back_to_the_map()
    {
        // Starts at the launch itself and not at the home scene, so the tutorial comes first.
        using var game = new GameDriver();
        game.LearnUntil(TutorialController.RealFightLine);
        game.Decide(isWin: true);
        game.TapWhenReady("NextLine", "NoThanks");
        game.RunUntilScene(HomeScene.Name);

        game.TapWhenReady(["ClaimDay", "NoThanks", .. StoryProgress.TourTaps]);
        string opening = DialogueTests.ReadUntil(game, PlayerController.InputMeleeAttack);
        Assert.StartsWith("Story1_1Start1", opening, StringComparison.Ordinal);
        WinAndGoHome(game);

        // Three stars from the one level won. It can be played again, the second is now open and
        // the third still closed.
        Assert.True(game.Shows("3/54"));
        Assert.Equal((true, true, false), (game.CanTap("1-1"), game.CanTap("1-2"), game.CanTap("1-3")));
        // The guided tour must not start again on the return to the map.
        Assert.False(game.Shows("TourLine0"));
    }

    [Fact]
    public void A_replay_adds_its_new_mission_to_the_old_ones_and_uses_its_booster_up()
    {
        using GameDriver game = CampaignMapTests.OnMap(easy: 2);
        game.TapWhenReady("1-2", "BoostAtk", "Fight");
        game.RunUntilScene(MatchScene.Name);
        game.RunUntilFight();
        Assert.True(BoosterUI.THIS.IsOn(IndexBooster.BoostAtk));

        // The record holds the mission of the clock, which this win misses; it lacks that of the health.
        GameManager.THIS.StartTime(30);
        WinAndGoHome(game);

        Assert.True(game.Shows("6/54"));
        game.Tap("1-2");
        // The marks are all earned only if the replay's missions were added to the saved ones;
        // replacing them would lose the clock's.
        Assert.All(game.Get<PanelStoryInforElement>().Descendants().OfType<StarMark>(), star => Assert.True(star.IsEarned));
        Assert.True(game.CanTap("BoostAtk"));
    }

    /// <summary>
    /// Needs a match in progress. The offer has to be declined before the home button can be
    /// tapped.
    /// </summary>
    private static void WinAndGoHome(GameDriver game)
    {
        game.Decide(isWin: true);
        game.TapWhenReady("NoThanks", "home");
        game.RunUntilScene(HomeScene.Name);
    }
}
