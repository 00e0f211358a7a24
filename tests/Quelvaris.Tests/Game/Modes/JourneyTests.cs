/*
 * Plays whole stretches of the story through a driven game: a new player's first win, then a
 * replay of a won level with a booster. Both ways end in WinAndGoHome, which decides the fight,
 * leaves the result screen and waits for the home scene, so that the map can be read afterwards.
 * The checks go by what the map and the level panel show and let the player tap.
 */
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Matches;
using Quelvaris.Game.Composition;
using Quelvaris.Game.Meta.Boosters;
using Quelvaris.Game.Modes.Story;
using Quelvaris.Game.Modes.Story.Levels;
using Quelvaris.Game.Modes.Tutorials;
using Quelvaris.Workbench.Driving;

namespace Quelvaris.Tests.Game.Modes;

/// <summary>Whole ways through the story, by taps alone.</summary>
public sealed class JourneyTests
{
    [Fact]
    public void ANewPlayerIsLedFromTheFirstLaunchThroughTheFirstLevelAndBackToTheMap()
    {
        using var game = new GameDriver();
        game.LearnUntil(TutorialController.RealFightLine);
        game.Decide(isWin: true);
        game.TapWhenReady("NextLine", "NoThanks");
        game.RunUntilScene(HomeScene.Name);

        game.TapWhenReady(["ClaimDay", "NoThanks", .. StoryProgress.TourTaps]);
        string opening = game.ReadUntil(PlayerController.InputMeleeAttack);
        Assert.StartsWith("Story1_1Start1", opening, StringComparison.Ordinal);
        WinAndGoHome(game);

        // One flawless win gives three stars, opens 1-2 and leaves 1-3 shut; the tour taken before
        // the fight must not start again.
        Assert.True(game.Shows("3/54"));
        Assert.Equal((true, true, false), (game.CanTap("1-1"), game.CanTap("1-2"), game.CanTap("1-3")));
        Assert.False(game.Shows("TourLine0"));
    }

    [Fact]
    public void AReplayAddsItsNewMissionToTheOldOnesAndUsesItsBoosterUp()
    {
        using GameDriver game = StoryPlay.OnMap(easy: 2);
        game.TapWhenReady("1-2", "BoostAtk", "Fight");
        game.RunUntilScene(MatchScene.Name);
        game.RunUntilFight();
        Assert.True(BoosterUI.THIS.IsOn(IndexBooster.BoostAtk));

        // The record holds the mission of the clock, which this win misses; it lacks that of the health.
        GameManager.THIS.StartTime(30);
        WinAndGoHome(game);

        // Two levels with three stars each make 6, so the star of the clock survived a win that
        // missed it.
        Assert.True(game.Shows("6/54"));
        game.Tap("1-2");
        Assert.All(game.Get<PanelStoryInforElement>().Descendants().OfType<StarMark>(), star => Assert.True(star.IsEarned));
        // A booster still held could not be tapped, so this shows that the match consumed it.
        Assert.True(game.CanTap("BoostAtk"));
    }

    private static void WinAndGoHome(GameDriver game)
    {
        game.Decide(isWin: true);
        game.TapWhenReady("NoThanks", "home");
        game.RunUntilScene(HomeScene.Name);
    }
}
