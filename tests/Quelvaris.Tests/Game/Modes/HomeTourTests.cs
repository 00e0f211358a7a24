/*
 * Follows the guided tour from the home menu into its first fight and tries to derail it with
 * stray keys, a restart or a head start. StoryProgress.TourTaps lists the controls in the order
 * the tour asks for them. Tests get there either through ReachTour or through BeforeTour, which
 * marks the fight lessons as done and stops at the home menu before the tour has begun.
 */
using Quelvaris.Engine.Input;
using Quelvaris.Game.Composition;
using Quelvaris.Game.Meta.Home;
using Quelvaris.Game.Meta.Popups;
using Quelvaris.Game.Modes.Tutorials;
using Quelvaris.Game.State;
using Quelvaris.Workbench.Driving;

namespace Quelvaris.Tests.Game.Modes;

/// <summary>The guided tour of the home menu.</summary>
public sealed class HomeTourTests
{
    /// <summary>
    /// Controls from several screens. They include the tour's own steps, because a step missing
    /// here could not be found by the check for one allowed control.
    /// </summary>
    private static readonly string[] Controls =
        ["NextLine", "Story", "Versus", "menu", "back", "close", "1-1", "Hard", "BoostHp", "Fight"];

    [Fact]
    public void EachStepAllowsOneControlAndTheFightEndsTheTourForGood()
    {
        using var game = new GameDriver();
        game.ReachTour();

        foreach (string step in StoryProgress.TourTaps)
        {
            game.RunUntil(() => game.CanTap(step));
            // Neither going back nor starting the tour a second time may change the step or free
            // another control.
            game.Press(Key.Escape);
            game.Get<TutorialHomeMenu>().StartTutorial();
            Assert.Equal([step], Controls.Where(game.CanTap));
            game.Tap(step);
        }

        game.RunUntilScene(MatchScene.Name);
        Assert.Equal((CharacterID.Ruto, CharacterID.Campaign1_Creep1), (game.Hub.idPlayer, game.Hub.idNpc));
        // The tour must not return after a restart, even though the fight was only entered and not
        // finished.
        game.Restart();
        Assert.Null(TutorialHomeMenu.THIS);
    }

    [Fact]
    public void TheKeyThatReadsTheLinesNeverChoosesForThePlayer()
    {
        using var game = new GameDriver();
        game.ReachTour();

        for (int press = 0; press < 8; press++)
        {
            // The pause lets a line finish and the next control appear, so that Enter meets the
            // moment where it might press Story.
            game.RunSeconds(1.5f);
            game.Press(Key.Enter);
        }

        TutorialHomeMenu tour = game.Get<TutorialHomeMenu>();
        // Eight presses read all the lines but leave the tour at step 0; only the tap on Story
        // moves it to 1.
        Assert.Equal((true, 0), (tour.IsInLesson, tour.stepTutorial));
        Assert.False(game.Get<MainMenuUI>().IsHaveHidePrevMenu());
        game.Tap("Story");
        Assert.Equal(1, tour.stepTutorial);
    }

    [Fact]
    public void ARewardStartsItFromTheHomeMenuEvenAfterItsButtonsWereUsed()
    {
        using GameDriver game = BeforeTour();
        // Visits the story screen and the first level, then closes it, so that the tour's buttons
        // have been used before it starts.
        game.TapWhenReady("Story", "1-1", "close");

        ObjectPooling.PopupReward.OpenPopup(10, 0, TypeRewardPopup.RewardX2);
        // Leaving the reward is what starts the tour.
        game.Press(Key.Escape);

        Assert.True(game.Shows("TourLine0"));
        game.TapWhenReady(StoryProgress.TourTaps);
        game.RunUntilScene(MatchScene.Name);
    }

    [Fact]
    public void AnUnfinishedTourWaitsUntilTheNextDaysRewardIsCollected()
    {
        using var game = new GameDriver();
        game.ReachTour();
        // After 25 hours a new daily reward is due, and it goes before the tour.
        game.Restart(TimeSpan.FromHours(25));
        game.RunSeconds(1);
        Assert.False(game.Shows("TourLine0"));

        game.TapWhenReady("ClaimDay", "NoThanks");

        // Collecting the reward has moved the day on to 2, and the tour then runs from its first
        // step.
        Assert.Equal(2, game.Hub.m_dailyRewardData.dayCurrent);
        game.TapWhenReady(StoryProgress.TourTaps);
        game.RunUntilScene(MatchScene.Name);
    }

    [Fact]
    public void FindingTheFightButtonAloneEndsItToo()
    {
        using GameDriver game = BeforeTour();

        game.TapWhenReady("Story", "1-1", "Fight");

        // This key marks the tour as done, although none of its lines was followed.
        Assert.True(ObjectPooling.Preferences.HasKey(StaticValue.Tutorial1));
    }

    private static GameDriver BeforeTour()
    {
        var game = new GameDriver();
        // Has to be set before the game reaches a scene, so that it goes home instead of into the
        // fight lessons.
        ObjectPooling.Preferences.SetInt(StaticValue.Tutorial, 1);
        game.RunUntilScene(HomeScene.Name);

        // Past the daily reward, which opens by itself.
        game.Press(Key.Escape);
        return game;
    }
}
