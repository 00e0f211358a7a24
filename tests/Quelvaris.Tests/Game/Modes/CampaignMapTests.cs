/*
 * Opens the campaign map with a chosen number of levels won on each difficulty and checks what can
 * be entered, what a closed campaign answers and what the star gifts pay. Levels count from 0
 * through all campaigns, 18 to each, while their names count from 1. Elements finds the level
 * buttons through the scene tree.
 */
using Quelvaris.Game.Modes.Story;
using Quelvaris.Game.Modes.Story.Map;
using Quelvaris.Game.State.Story;
using Quelvaris.Workbench.Driving;

namespace Quelvaris.Tests.Game.Modes;

/// <summary>What the campaign map opens, closes and pays.</summary>
public sealed class CampaignMapTests
{
    /// <summary>
    /// With 30 levels won, 30 / 18 gives campaign 1 and 30 % 18 = 12 gives the thirteenth level,
    /// named 2-13. Once all 180 are won on Easy the map moves on to Normal, and with everything won
    /// it stays on Hard's last campaign with no next level.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, "Easy", 0, "1-1")]
    [InlineData(18, 0, 0, "Easy", 1, "2-1")]
    [InlineData(179, 30, 0, "Easy", 9, "10-18")]
    [InlineData(180, 30, 0, "Normal", 1, "2-13")]
    [InlineData(180, 180, 180, "Hard", 9, null)]
    public void TheMapOpensAtTheFrontierOfTheLowestUnfinishedDifficulty(
        int easy, int normal, int hard, string difficulty, int campaign, string? next)
    {
        using GameDriver game = StoryPlay.OnMap(easy, normal, hard);

        Assert.Equal(difficulty, $"{game.Hub.storyData.currentModeStory}");
        Assert.True(game.Shows(StoryTerms.CampaignTerm(campaign)));
        // SingleOrDefault also fails the test if two levels are marked as next.
        Assert.Equal(next, Elements(game).SingleOrDefault(element => element.IsNext)?.Name);
    }

    /// <summary>
    /// The 40 wins on Easy fill campaigns 0 and 1 with 36 and leave 4 in campaign 2, where the next
    /// level makes 5 to enter. Campaign 1 on Normal is open, so it gives no notice, yet none of its
    /// levels can be entered.
    /// </summary>
    [Theory]
    [InlineData("Easy", 1, 18, null)]
    [InlineData("Easy", 2, 5, null)]
    [InlineData("Easy", 4, 0, "Stormwrack Harbour[/c] on [c=#4fe3e0]Easy")]
    [InlineData("Normal", 0, 1, null)]
    [InlineData("Normal", 1, 0, null)]
    [InlineData("Normal", 2, 0, "Sunscar Dunes[/c] on [c=#4fe3e0]Easy")]
    [InlineData("Hard", 0, 0, "Blossom Pass[/c] on [c=#4fe3e0]Normal")]
    public void OnlyWonLevelsAndTheNextCanBeEnteredAndAClosedCampaignSaysWhatOpensIt(
        string difficulty, int campaign, int levels, string? notice)
    {
        using GameDriver game = StoryPlay.OnMap(easy: 40);

        game.TapThrough(difficulty, StoryTerms.CampaignTerm(campaign));

        Assert.Equal(levels, Elements(game).Count(element => game.CanTap(element.Name)));
        Assert.Equal(notice is not null, game.Shows("RequireOpenCampaign"));
        Assert.Contains(game.Labels, label => label.Text.Contains(notice ?? "", StringComparison.Ordinal));
        // The notice has to go by itself, with no further tap.
        game.RunSeconds(2.3f);
        Assert.False(game.Shows("RequireOpenCampaign"));
    }

    [Fact]
    public void NoLevelIsCoveredOnAnyMapAndEachIsMarkedWithItsFoesRank()
    {
        using GameDriver game = StoryPlay.OnMap(easy: StoryData.Levels);
        game.Tap("Easy");

        foreach ((int level, ElementStoryData row) in game.Hub.storyDataConstance.elementStoryData.Index())
        {
            // The map shows one campaign at a time, so the next one is opened at levels 0, 18, 36
            // and so on.
            if (level % StoryData.LevelsPerCampaign == 0)
                game.Tap(StoryTerms.CampaignTerm(level / StoryData.LevelsPerCampaign));
            Assert.True(game.CanTap(StoryTerms.LevelNumber(level)), $"level {level}");
            // The ids of fighters of the Minor rank say Creep; the others carry the name of their
            // rank.
            string rank = FoeRank.Of(level).Term.Replace("Rank", "", StringComparison.Ordinal);
            Assert.Contains(rank == "Minor" ? "Creep" : rank, $"{row.characterStoryData.characterID}", StringComparison.Ordinal);
        }
    }

    [Fact]
    public void AGiftPaysOnceAndTheNoticeGoesWithTheLastOne()
    {
        using GameDriver game = StoryPlay.OnMap(easy: 18);
        float gems = game.Hub.UserEmpty.gems;
        Assert.False(game.Get<StoryController>().IsGiftWaiting);

        // The second gift is taken first, so the notice must stay for the one still waiting.
        game.TapThrough("MapName0", "StarGifts", "Gift1");
        Assert.True(game.Get<StoryController>().IsGiftWaiting);
        game.Tap("Gift0");
        Assert.False(game.Get<StoryController>().IsGiftWaiting);

        // The gems are still in flight as the game closes.
        game.Restart();
        game.TapThrough("Story", "MapName0", "StarGifts");
        // Two gifts were taken, so exactly the first two steps are added to the gems held before,
        // even across the restart.
        Assert.Equal(gems + game.Hub.storyData.StarsOf(0).rewardSteps[..2].Sum(), game.Hub.UserEmpty.gems);
        Assert.DoesNotContain(["Gift0", "Gift1", "Gift2"], game.CanTap);
        // The 18 levels hold 54 stars, three each, of which the prepared wins brought 36.
        Assert.True(game.Shows("36/54"));
    }

    private static IEnumerable<ElementStory> Elements(GameDriver game) =>
        game.Get<StoryController>().Descendants().OfType<ElementStory>();
}
