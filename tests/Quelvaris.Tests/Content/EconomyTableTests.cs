/*
 * Checks the tables that a fresh hub holds: how fighters are obtained, what rewards are paid,
 * which missions exist and which effects are pooled. Several tests compare a table with an enum in
 * order, since code may use an enum value as an index.
 */
using Quelvaris.Game.State;
using Quelvaris.Game.State.DailyRewards;
using Quelvaris.Game.State.Pools;
using Quelvaris.Game.State.Quests;
using Quelvaris.Game.State.Roster;

namespace Quelvaris.Tests.Content;

/// <summary>The first-run data and the reward tables agree with each other and with the rules that read them.</summary>
public sealed class EconomyTableTests : IDisposable
{
    /// <summary>
    /// xUnit makes an instance for each test, so each gets a fresh bench and disposes of it at the
    /// end.
    /// </summary>
    private readonly HubBench bench = new();

    private ObjectPooling Hub => bench.Hub;

    public void Dispose() => bench.Dispose();

    [Fact]
    public void EveryFighterIsOwnedOrCanBeObtained()
    {
        List<ElementDataCharacter> rows = Hub.listElementDataCharacter;
        RewardDaily lastDay = Hub.dailyRewardData.listDay[^1].reward;

        // Sorting leaves the rows' order free, while a missing or doubled fighter fails.
        Assert.Equal(CharacterKinds.Fighters.Prepend(CharacterID.None), rows.Select(row => row.characterId).Order());
        Assert.Contains(CharacterID.Ruto, With(UnlockType.None));
        // Exactly one fighter may come from the spin; for the free ones above, it is enough that
        // Ruto is among them.
        Assert.Equal([CharacterID.Tega], With(UnlockType.UnlockBySpin));
        Assert.Equal(TypeReward.CHARACTER, lastDay.typeReward);
        // For a character reward the value is the fighter's id as a number, so the last day must
        // give the one fighter that is locked behind daily rewards.
        Assert.Equal([(CharacterID)lastDay.valueReward], With(UnlockType.UnlockByDailyReward));
        // No fighter may be left with either of these two unlock types.
        Assert.Empty(With(UnlockType.CommingSoon).Concat(With(UnlockType.Gift)));

        IEnumerable<CharacterID> With(UnlockType type) =>
            rows.Where(row => row.unlockType == type).Select(row => row.characterId);
    }

    [Fact]
    public void TheFirstDayPaysCoinsAndEveryDifficultyHasItsRewards()
    {
        Assert.Equal(TypeReward.GOLD, Hub.dailyRewardData.listDay[0].reward.typeReward);
        Assert.Equal(4, Hub.dataTouramentReward.listModeTouramentReward.Count);
        Assert.Equal(4, Hub.dataVersusReward.listReward.Count);
    }

    [Fact]
    public void EveryKindOfMissionIsListedOnceAndCanBeCompleted()
    {
        List<QuestAchievementElement> missions =
            [.. Hub.questData.listQuestAchievementElement, .. Hub.achievementData.listQuestAchievementElement];

        // Quests followed by achievements must match the enum's order, which lets the next line
        // find a mission by its enum value.
        Assert.Equal(Enum.GetValues<QuestAchievementEnum>(), missions.Select(mission => mission.questAchievementEnum));
        Assert.InRange(missions[(int)QuestAchievementEnum.QuestCompleteAll].targetMission, 1, 8);
        // Where a mission pays two rewards, gold comes first and gems second; missions with
        // another number of rewards are not checked here.
        foreach (QuestAchievementElement mission in missions.Where(mission => mission.listReward.Count == 2))
            Assert.Equal([RewardType.Gold, RewardType.Gem], mission.listReward.Select(reward => reward.rewardType));
    }

    [Fact]
    public void ThePoolTableHasARowForEveryEffectInOrder()
    {
        List<ObjectPool> rows = PoolTable.Of(bench.World.Content).items;

        // Both the number of rows and their order count, so a new effect needs its row at the
        // matching place.
        Assert.Equal(Enum.GetValues<EffectEnum>(), rows.Select(row => row.tag));
        Assert.All(rows, row => Assert.True(row.amountToPool > 0));
    }
}
