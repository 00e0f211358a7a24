using Quelvaris.Game.Meta.Spin;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Quests;
using Quelvaris.Game.State.Story;
using Quelvaris.Workbench.Driving;
using Quelvaris.Workbench.Fakes;
using Quelvaris.Workbench.Stress.Taps;
using static Quelvaris.Game.State.Quests.QuestAchievementEnum;

namespace Quelvaris.Tests.Game.Meta;

/// <summary>A kill at any moment after the player acts leaves a claim or a purchase saved with its payment, or neither.</summary>
public sealed class KilledClaimTests
{
    private const CharacterID BoughtFighter = CharacterID.Layla;
    private const float FighterPrice = 1500;
    private const int SpunSegment = 2;

    public static TheoryData<string, float> Moments => new()
    {
        { "daily reward", 0 }, { "daily reward", 0.5f }, { "daily reward", 1.2f },
        { "quest", 0.3f }, { "all quests", 0.3f },
        { "ten spins", 0 }, { "ten spins", 1 }, { "ten spins", 4 },
        { "coin purchase", 0 },
        { "star gift", 0.3f },
        { "story win", 0.5f }, { "versus win", 0.5f },
    };

    [Theory]
    [MemberData(nameof(Moments))]
    public void WhatIsClaimedIsPaidAndWhatIsPaidIsClaimed(string flow, float secondsAfter)
    {
        using GameDriver game = Start(flow);
        Payout before = Balance(game);
        Act(game, flow);
        game.RunSeconds(secondsAfter);

        game.Kill();
        Payout? owed = Owed(game, flow);
        Assert.True(owed is not null, "The act was not saved.");
        Assert.Equal(before + owed.Value, Balance(game));
    }

    private static Payout Balance(GameDriver game) => new(game.Hub.UserEmpty.golds, game.Hub.UserEmpty.gems);

    private static GameDriver Start(string flow)
    {
        var platform = new FakePlatform { Store = new FragileStore() };
        if (flow != "daily reward")
        {
            return GameDriver.AtHome(
                hub =>
                {
                    hub.SetBalance(FighterPrice, 200);
                    hub.WinLevels(flow == "star gift" ? 18 : 0);
                },
                platform: platform);
        }

        var game = new GameDriver(platform);
        ObjectPooling.Preferences.SetInt(StaticValue.Tutorial, 1);
        ObjectPooling.Preferences.SetInt(StaticValue.Tutorial1, 1);
        game.RunUntil(() => game.CanTap("ClaimDay"));
        return game;
    }

    private static void Act(GameDriver game, string flow)
    {
        switch (flow)
        {
            case "daily reward":
                game.Tap("ClaimDay");
                break;
            case "quest" or "all quests":
                for (QuestAchievementEnum kind = QuestLoginGame; kind < QuestCompleteAll; kind++)
                    game.Hub.questData.SetProgress(kind, 5, isReLoadScroll: true);
                game.TapThrough("Quests", flow == "quest" ? "ClaimQuestStory1Time" : "ClaimAll");
                break;
            case "ten spins":
                game.RigWheel(SpunSegment);
                game.TapThrough("Spin", "SpinTen");
                break;
            case "coin purchase":
                game.TapThrough("Heroes", $"{BoughtFighter}", "Unlock", "Recruit");
                break;
            case "star gift":
                game.TapThrough("Story", "MapName0", "StarGifts", "Gift0");
                break;
            default:
                game.EnterMatch(flow == "story win" ? FightMode.StoryMode : FightMode.VesusMode);
                game.Decide(isWin: true);
                game.RunUntil(() => game.CanTap("NoThanks"));
                break;
        }
    }

    /// <summary>What the saved record says that the act has earned or cost; null if it holds no trace of the act.</summary>
    private static Payout? Owed(GameDriver game, string flow)
    {
        ObjectPooling hub = game.Hub;
        switch (flow)
        {
            case "daily reward":
                return hub.IsNewDay() ? null : new Payout(300, 0);
            case "quest" or "all quests":
                QuestAchievementElement[] claimed =
                    [.. hub.questData.listQuestAchievementElement.Where(quest => quest.missionState == MissionState.Claimed)];
                return claimed.Length == 0 ? null : claimed.SelectMany(quest => quest.listReward)
                    .Aggregate(default(Payout), (sum, reward) => sum + Payout.Of(reward, 1));
            case "ten spins":
                PercentRoll prize = SpinTable.Current.PrizeAt(SpunSegment);
                Payout each = prize.rewardSpine == RewardSpin.Gold ? new(prize.valueReward, 0) : new(0, prize.valueReward);
                return hub.GetDataCollectElementById(CharacterID.Tega)?.numberUsedSpin != SpinTable.TenSpins ? null
                    : new Payout(each.Gold * SpinTable.TenSpins, (each.Gems * SpinTable.TenSpins) - SpinTable.Current.numberGemSpend10Roll);
            case "coin purchase":
                return hub.Owns(BoughtFighter) ? new Payout(-FighterPrice, 0) : null;
            case "star gift":
                return hub.storyData.StarsOf(0).isClaimeds[0] ? new Payout(0, hub.storyData.StarsOf(0).rewardSteps[0]) : null;
            case "story win":
                StoryModeData level = hub.storyDataConstance.elementStoryData[0].listStoryModeData[(int)ModeNpc.Easy];
                return hub.storyData.CurrentMode.isFirstWins[0] ? new Payout(level.rewardGoldStory, level.rewardGemsStory) : null;
            default:
                return hub.ProfileData.versusPoint == 1
                    ? new Payout(hub.dataVersusReward.RewardGold(), hub.dataVersusReward.RewardGem())
                    : null;
        }
    }
}
