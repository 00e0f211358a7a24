/*
 * Checks the panel between the story map and the match: the level's values, the chosen fighter and
 * the boosters. Each test opens a level by its button, reads the panel or the shared hub, and two
 * of them go on into the match to see that the choice arrived there.
 */
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Composition;
using Quelvaris.Game.Meta.Boosters;
using Quelvaris.Game.Modes.Story;
using Quelvaris.Game.Modes.Story.Levels;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Story;
using Quelvaris.Workbench.Driving;
using Quelvaris.Workbench.Fakes;

namespace Quelvaris.Tests.Game.Modes;

/// <summary>What the panel of a level shows and hands on to the match.</summary>
public sealed class LevelPanelTests
{
    /// <summary>
    /// Levels count from 0, so level 1 is the button 1-2. With two levels won on Normal, level 1 is
    /// a replay with the second reward and two stars, while level 2 offers the first reward and
    /// none.
    /// </summary>
    [Theory]
    [InlineData(1, true, new[] { true, false, true })]
    [InlineData(2, false, new[] { false, false, false })]
    public void ItShowsTheLevelAtTheChosenDifficulty(int level, bool isReplay, bool[] missions)
    {
        using GameDriver game = StoryPlay.OnMap(easy: StoryData.Levels, normal: 2);
        StoryModeData values = game.Hub.storyDataConstance.elementStoryData[level].listStoryModeData[(int)ModeNpc.Normal];

        game.Tap(StoryTerms.LevelNumber(level));

        Assert.True(game.Shows($"Blossom Pass 1-{level + 1} · Normal"));
        Assert.True(game.Shows($"[icon=icons/currency-0] {(isReplay ? values.rewardGoldStorySecond : values.rewardGoldStory)}"));
        Assert.Contains($"]{values.hp}[", game.Labels.Single(label => label.Term == "StatHp").Text, StringComparison.Ordinal);
        Assert.Equal(missions, game.Get<PanelStoryInforElement>().Descendants().OfType<StarMark>().Select(star => star.IsEarned));
        // Every level has its own foe, and opening the panel already writes it to the hub.
        Assert.Equal(CharacterKinds.FirstFoe + level, game.Hub.idNpc);
    }

    [Fact]
    public void AStoryWithoutAFighterBeginsInTheRosterAndThePanelFollowsLaterChoices()
    {
        using var game = GameDriver.AtHome();
        game.TapThrough("Story", "Korn", "Next", "1-1");
        Assert.True(game.Shows("Korn"));

        // Tapping Layla after Blakeney does not change the choice, so the panel must come back
        // with Blakeney.
        game.TapThrough("ChangeFighter", "Blakeney", "Layla", "back");
        Assert.True(game.Shows("Blakeney"));

        game.Tap("Fight");
        game.RunUntilScene(MatchScene.Name);
        Assert.Equal((FightMode.StoryMode, CharacterID.Blakeney), (game.Hub.fightMode, game.Hub.idPlayer));
    }

    [Fact]
    public void AWatchedBoosterOutlivesTheSceneAndReachesTheFighter()
    {
        using GameDriver game = StoryPlay.OnMap(easy: 1);
        game.Platform.Adverts.Viewing = AdvertViewing.ClosedEarly;
        game.TapThrough("1-2", "BoostAtk");
        game.RunSeconds(1);
        game.Platform.Adverts.Viewing = AdvertViewing.Watched;
        game.TapThrough("BoostHp");
        game.RunSeconds(1);
        // The video closed early gives no BoostAtk; the one watched to its end gives one BoostHp,
        // the middle entry.
        Assert.Equal([0, 1, 0], BoosterUI.THIS.listBoosters);

        ObjectPooling.LoadingScene.LoadNewScene(HomeScene.Name);
        game.RunUntilScene(HomeScene.Name);
        game.TapThrough("Story", "1-2");
        // Only the booster in hand is closed to another tap after the scene has been loaded anew.
        Assert.Equal([true, false, true], Enum.GetNames<IndexBooster>().Select(game.CanTap));

        game.Tap("Fight");
        game.RunUntilScene(MatchScene.Name);
        game.RunSeconds(1);
        // The health booster multiplies the fighter's base health by 1.3, which shows at the start
        // of the match.
        Assert.Equal(game.Hub.DataOf(CharacterID.Ruto).Hp * 1.3f, PlayerController.THIS.maxHealth);
    }
}
