/*
 * Reads the roster and the level table from the content folder once and checks them as data,
 * without starting a game. Most checks walk the levels in file order, which is also the order of
 * the story. RankOf sorts the levels into ranks by their ids, and AssertRising compares neighbours
 * in a list.
 */
using Quelvaris.Engine.Assets;
using Quelvaris.Engine.Localization;
using Quelvaris.Game.Composition;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Roster;
using Quelvaris.Game.State.Story;
using Quelvaris.Game.State.User;
using Quelvaris.Workbench;
using Quelvaris.Workbench.Commands;

namespace Quelvaris.Tests.Content;

/// <summary>The roster and the level table: who is in them, what they say and how the story grows harder.</summary>
public sealed class CastTableTests
{
    private const int LongestName = 20;
    private const int LongestDetail = 110;
    private const int LongestLine = 130;

    /// <summary>
    /// Static, because xUnit makes a new instance for each test; the tests share these tables and
    /// must not change them.
    /// </summary>
    private static readonly ContentFolder Content = Repository.Content;
    private static readonly List<CharacterGeneralData> Roster =
        Content.Read(ConvertCommand.RosterFile, GameContent.Kinds.CharacterData).characterGeneralData;
    private static readonly List<ElementStoryData> Levels = Content.Read(ConvertCommand.StoryFile, GameContent.Kinds.StoryData).elementStoryData;

    [Fact]
    public void EveryIdHasOneRecordWithANameOfItsOwnAndFoesStandInLevelOrder()
    {
        // The roster is sorted before the comparison, so its file order is free, but a missing or
        // repeated id fails.
        Assert.Equal(CharacterKinds.Fighters.Prepend(CharacterID.None), Roster.Select(fighter => fighter.characterID).Order());
        // The levels are not sorted here: the one at index i must hold the id FirstFoe + i.
        Assert.Equal(
            Enumerable.Range((int)CharacterKinds.FirstFoe, StoryData.Levels),
            Levels.Select(level => (int)level.characterStoryData.characterID));
        Assert.Distinct(Levels.Select(level => level.realName));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("vi")]
    public void EveryTermHasATextThatFitsItsBox(string language)
    {
        var texts = new Texts(Content) { Language = language };
        // The lower bound of 1 makes an empty translation fail as well as one that is too long.
        void AssertFit(int longest, IEnumerable<string> terms) =>
            Assert.All(terms, term => Assert.InRange(texts.Translate(term).Length, 1, longest));

        // Campaigns count from zero, so the first term is MapName0.
        AssertFit(LongestName, Enumerable.Range(0, StoryData.Campaigns).Select(campaign => $"MapName{campaign}"));
        foreach (CharacterGeneralData fighter in Roster)
        {
            // The limit for names is applied to the skills' names here, not to the fighter's own.
            AssertFit(LongestName, [fighter.strSkillName1, fighter.strSkillName2]);
            AssertFit(LongestDetail, [fighter.strCharacterDetail, fighter.strSkill1Detail, fighter.strSkill2Detail]);
        }

        foreach (ElementStoryData level in Levels)
        {
            Conversation[] lines =
                [.. level.listConversationStart, .. level.listConversationEndWin, .. level.listConversationEndLose];
            AssertFit(LongestLine, lines.Select(line => line.stringConversation));
        }
    }

    [Fact]
    public void OpenersElitesAndBossesSpeakAndBossesHaveAWordForEitherOutcome() => Assert.All(Levels, level =>
    {
        // The rank decides which lines are due: Creep1 and each rank that is not a Creep need an
        // opening, while other Creeps may have one or not.
        string rank = RankOf(level);
        bool isBoss = rank.StartsWith("Boss", StringComparison.Ordinal);
        if (rank == "Creep1" || !rank.StartsWith("Creep", StringComparison.Ordinal))
            Assert.NotEmpty(level.listConversationStart);
        // This works both ways: a boss needs lines for winning and for losing, and any other rank
        // must have neither.
        Assert.Equal((isBoss, isBoss), (level.listConversationEndWin.Count > 0, level.listConversationEndLose.Count > 0));
    });

    [Fact]
    public void ABossBringsTheWeaponAndTheEffectsOfItsFighter() =>
        Assert.All(Levels.Where(level => RankOf(level) is "Boss1" or "Boss2"), level =>
        {
            // Only Boss1 and Boss2 are matched to a fighter, by real name; Single fails if no
            // fighter or more than one bears it.
            CharacterGeneralData fighter = Assert.Single(Roster, fighter => fighter.realName == level.realName);
            Assert.Equal(fighter.soundType, level.characterStoryData.soundType);
            Assert.Equal(fighter.listEffect, level.characterStoryData.listEffect);
        });

    [Fact]
    public void FoesGrowStrongerAndPayMoreWithEachDifficultyAndEachCampaign()
    {
        // First comparison: one level across its difficulties, which must be listed from easiest
        // to hardest.
        foreach (ElementStoryData level in Levels)
            AssertRising(level.listStoryModeData);

        // Second comparison: the same rank from campaign to campaign at one difficulty. GroupBy
        // keeps the order of the levels, so neighbours in a group are in story order.
        foreach (IGrouping<string, ElementStoryData> sameRank in Levels.GroupBy(RankOf))
        {
            for (int difficulty = 0; difficulty < StoryData.Difficulties; difficulty++)
                AssertRising([.. sameRank.Select(level => level.listStoryModeData[difficulty])]);
        }
    }

    [Fact]
    public void TheFirstSixEasyLevelsPayForTheCheapestFighter()
    {
        List<ElementDataCharacter> collection = Content.Read("data/first-run/collection.json", GameContent.Kinds.Fighters);
        UserEmpty user = Content.Read("data/first-run/user.json", GameContent.Kinds.UserEmpty);

        // Counts one payment of gold for each of the first six levels, without any other income;
        // the purse of a new player is added below.
        float earned = Levels.Take(6).Sum(level => level.listStoryModeData[(int)ModeNpc.Easy].rewardGoldStory);

        Assert.Contains(collection, row => row.unlockType == UnlockType.UnlockGold && row.valueUnlock <= user.golds + earned);
    }

    /// <summary>
    /// Takes the part of the id's name after the first underscore, so an id without one would throw
    /// here.
    /// </summary>
    private static string RankOf(ElementStoryData level) => level.characterStoryData.characterID.ToString().Split('_')[1];

    /// <summary>
    /// Pairs each entry with the next, so four entries give three comparisons, and a list of one or
    /// none passes.
    /// </summary>
    private static void AssertRising(List<StoryModeData> steps) => Assert.All(steps.Zip(steps.Skip(1)), step =>
    {
        // Strength is attack times health, so one may fall if the other makes up for it: 10 × 100
        // followed by 8 × 150 passes, as 1200 exceeds 1000. Equal products fail.
        Assert.True(step.Second.atk * step.Second.hp > step.First.atk * step.First.hp);
        Assert.True(step.Second.rewardGoldStory > step.First.rewardGoldStory);
    });
}
