/*
 * Checks rules that the saved records apply to themselves, with no scene or screen involved. Each
 * test changes a record through the hub, in some cases restarts the bench so that the values must
 * come from the store, and then reads the record back. Timers depend on the bench's wall clock,
 * which is set to exact seconds. Story stars, the tournament bracket and quest payouts are checked
 * by counts and sums.
 */
using Quelvaris.Game.State;
using Quelvaris.Game.State.Quests;
using Quelvaris.Game.State.Saving;
using Quelvaris.Game.State.Story;
using Quelvaris.Game.State.Tournaments;

namespace Quelvaris.Tests.Game.State;

/// <summary>The rules that the saved records keep themselves: timers, story stars, the bracket, quests.</summary>
public sealed class ProgressTests : IDisposable
{
    private readonly HubBench bench = new();

    private ObjectPooling Hub => bench.Hub;

    public void Dispose() => bench.Dispose();

    [Fact]
    public void EachTimerRunsOutAtItsExactSecond()
    {
        (Func<bool> IsDue, int Seconds)[] timers =
            [(Hub.UserEmpty.IsCanTrial, 899), (Hub.UserEmpty.IsCanFreeSpin, 2 * 3600), (Hub.IsNewDay, 24 * 3600)];
        Assert.All(timers, timer => Assert.True(timer.IsDue()));
        DateTime start = bench.WallClock.Now;
        // Starts all three waits at the same moment, so each limit can be measured from one start
        // time.
        Hub.UserEmpty.dateTimeTrial = Hub.UserEmpty.dateTimeFreeSpin = SavedDate.Now;
        Hub.m_dailyRewardData.Set_Claim_Reward();
        Hub.SaveDailyReward();

        foreach ((Func<bool> isDue, int seconds) in timers)
        {
            // One second before the limit the timer must still refuse, which pins down the exact
            // second. The limits rise from 899 to 7200 to 86400, so the clock moves forward from
            // one timer to the next.
            bench.WallClock.Now = start.AddSeconds(seconds - 1);
            Assert.False(isDue());
            bench.WallClock.Now = start.AddSeconds(seconds);
            Assert.True(isDue());
        }
    }

    [Fact]
    public void AStoryReplayAddsMissionsButNeverLowersStarsOrOpensALevel()
    {
        Hub.SetWinDataStory([1, 0, 1]);
        // The first win meets two missions and earns 2 stars. This replay meets the one that was
        // missing, so the missions read 1, 1, 1, while the stars stay at 2 and the highest open
        // level at 1.
        Hub.SetWinDataStory([0, 1, 0]);
        bench.Restart();

        ModeDataStory easy = Hub.storyData.CurrentMode;
        Assert.Equal((1, 2, true), (easy.maxIndexOpen, easy.listStars[0], easy.isFirstWins[0]));
        Assert.Equal([1, 1, 1], easy.listMissionStoryMap[0].saveMissionStars);
        Assert.Equal([0, 0, 0], easy.listMissionStoryMap[1].saveMissionStars);
    }

    /// <summary>
    /// 53 stars hold two full steps of 18 and unlock two gifts. 99 hold five, yet the count ends at
    /// three.
    /// </summary>
    [Theory]
    [InlineData(17.5f, 0)]
    [InlineData(18, 1)]
    [InlineData(53, 2)]
    [InlineData(99, 3)]
    public void EveryEighteenStarsUnlockAGift(float stars, int gifts)
    {
        Hub.storyData.StarsOf(0).AddStar(stars);
        Assert.Equal(gifts, Hub.storyData.StarsOf(0).isCanClaims.Count(can => can));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void ABracketIsDecidedAroundThePlayerAndIsAUsableRecordAtEveryStep(int wins)
    {
        TournamentData bracket = Hub.touramentData;
        // Indexed by the stage just played: the entry at 0 draws the eight of the second wave from
        // the first sixteen.
        Action<bool>[] decide = [bracket.SetWave2_8, bracket.SetWave3_4, bracket.SetWave4_2, bracket.SetWave5_1];
        bracket.SetWave1_16();
        Assert.True(Hub.GetDataCollectElementById(bracket.characterID)?.IsOwned);
        Assert.Equal(16, bracket.listCharacterWave1_16.Distinct().Count());

        for (int stage = 0; bracket.wave < TournamentData.Stages; stage++)
        {
            // The player wins the first stages and loses from then on. With wins at 2 the results
            // are win, win, loss, loss, so the bracket is also played to its end without the
            // player.
            bracket.SetWinLose(stage < wins);
            // The record may be saved between a result and the next draw, so its shape is checked
            // at both points.
            RecordShapes.Check(bracket);
            decide[stage](bracket.CheckIsWin(stage));
            RecordShapes.Check(bracket);
        }

        int[] stages = [0, 1, 2, 3];
        // Sixteen start and one is left, which makes 8 + 4 + 2 + 1 = 15 different losers.
        Assert.Equal(15, stages.SelectMany(bracket.LosersOf).Distinct().Count());
        // The player heads the losers of the stage that follows the last win. After four wins no
        // stage has the player there.
        Assert.All(stages, stage => Assert.Equal(stage == wins, bracket.LosersOf(stage)[0] == (int)bracket.characterID));
        // A full run sets one flag more than its four wins.
        Assert.Equal(wins == 4 ? 5 : wins, bracket.isWaveWin.Count(won => won));

        bracket.ClearTourament();
        // Compares the saved text with that of a new record, so any saved field that survived the
        // clearing would show. The chosen character is the one value that is kept.
        Assert.Equal(RecordJson.Saved.Write(new TournamentData { characterID = bracket.characterID }), RecordJson.Saved.Write(bracket));
    }

    [Fact]
    public void ClaimingAllQuestsPaysEachOnceAndLeavesTheBonusForTheNextClaim()
    {
        const QuestAchievementEnum Bonus = QuestAchievementEnum.QuestCompleteAll;
        DataQuestAchievement quests = Hub.questData;
        List<QuestAchievementElement> daily =
            quests.listQuestAchievementElement.FindAll(quest => quest.questAchievementEnum != Bonus);
        // Summed before anything is claimed, to be compared with what ClaimAll hands out.
        Payout due = daily.Aggregate(default(Payout), (sum, quest) => sum + quest.Due);
        daily.ForEach(quest => quests.SetProgress(quest.questAchievementEnum, 10, isReLoadScroll: true));

        Assert.Equal(due, quests.ClaimAll());
        // Once the daily quests are paid, the bonus has become claimable and moved to the head of
        // the list.
        QuestAchievementElement first = quests.listQuestAchievementElement[0];
        Assert.Equal((Bonus, MissionState.CanClaim), (first.questAchievementEnum, first.missionState));

        // More progress on a quest already paid must not make it due again, so the next claim
        // equals the bonus alone.
        quests.SetProgress(QuestAchievementEnum.QuestSpin1Time, 10, isReLoadScroll: false);
        Assert.Equal(first.Due, quests.ClaimAll());
        Assert.Equal(default, quests.Claim(QuestAchievementEnum.QuestSpin1Time));

        quests.ResetQuest();
        Assert.All(daily, quest => Assert.True(quest is { missionState: MissionState.CannotClaim, numberMissionComplete: 0 }));
    }

    [Fact]
    public void AnAchievementPaysEveryUnpaidTier()
    {
        const QuestAchievementEnum Kind = QuestAchievementEnum.AchieVersus10Time;
        Hub.achievementData.SetProgress(Kind, 10, isReLoadScroll: false);
        Payout tier = Hub.achievementData.Claim(Kind);
        // Progress adds up: after the paid tier at 10 the count is 19, short of the next one. The
        // 16 added below make 35, which passes two more tiers, and both are paid in one claim
        // after the restart.
        Hub.achievementData.SetProgress(Kind, 9, isReLoadScroll: false);
        Assert.Equal(default, Hub.achievementData.ClaimAll());

        Hub.achievementData.SetProgress(Kind, 16, isReLoadScroll: false);
        bench.Restart();

        Assert.NotEqual(default, tier);
        Assert.Equal(tier + tier, Hub.achievementData.ClaimAll());
    }
}
