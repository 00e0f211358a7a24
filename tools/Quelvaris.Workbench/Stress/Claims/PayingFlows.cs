/*
 * Lists the ways to earn or buy something as data for ClaimRun, which plays a flow in a process
 * that it kills and then judges the records a restart finds. Each entry pairs a routine for the
 * Hand with two tests on those records. PayingFlow.Fault asks IsClaimed first: unclaimed records
 * must still show the starting balance, and claimed ones must pass IsPaid. The routine runs in the
 * killed game and the tests in the restarted one, so they share only what was saved. The helpers
 * below the table derive the expected change from the game's own reward and price data.
 */
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Timing;
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Matches;
using Quelvaris.Game.Composition;
using Quelvaris.Game.Meta.Spin;
using Quelvaris.Game.State;
using Quelvaris.Game.State.DailyRewards;
using Quelvaris.Game.State.Quests;
using Quelvaris.Game.State.Story;
using Quelvaris.Game.State.Tournaments;
using Quelvaris.Workbench.Driving;
using static Quelvaris.Game.State.Quests.QuestAchievementEnum;

namespace Quelvaris.Workbench.Stress.Claims;

/// <summary>The flows that pay or cost something, from the first tap on the home screen; the slowest, the matches, come first.</summary>
internal static class PayingFlows
{
    /// <summary>
    /// PayingFlow compares its name with this one to leave today's reward unclaimed during set-up;
    /// under another name the day would already be taken before the hand taps it.
    /// </summary>
    public const string DailyReward = "daily_reward";

    /// <summary>
    /// This fighter's purchase must cost gold alone, and the next one's gems alone, out of a
    /// starting balance of 1500 gold and 200 gems.
    /// </summary>
    private const CharacterID CoinFighter = CharacterID.Layla;
    private const CharacterID GemFighter = CharacterID.Pelipa;
    private const CharacterID LoyalFighter = CharacterID.Tega;

    /// <summary>How often a match that is waited for says how it stands.</summary>
    private const int StateEveryFrames = 600;

    /// <summary>
    /// Names must be unique, since a flow is looked up by the first match. The position is added to
    /// the seed of the kill times, so reordering the entries changes which moments a given seed
    /// tries. Where a claim leaves two marks, as for the loyal fighter, IsClaimed accepts either
    /// and IsPaid demands both, so a half-saved claim is reported instead of passing as unclaimed.
    /// </summary>
    public static readonly PayingFlow[] All =
    [
        new("story_win", _ => { }, hand => WinMatch(hand, FightMode.StoryMode), IsFirstLevelWon, IsFirstLevelPaid),
        new(
            "versus_win",
            _ => { },
            hand => WinMatch(hand, FightMode.VesusMode),
            hub => hub.ProfileData.versusPoint > 0,
            (hub, change) => change == new Payout(hub.dataVersusReward.RewardGold(), hub.dataVersusReward.RewardGem())),
        new(DailyReward, _ => { }, hand => hand.Tap("ClaimDay"), hub => hub.m_dailyRewardData.dayCurrent > 0, IsDayPaid),
        new("quest", FinishQuests, hand => hand.Tap("Quests", "ClaimQuestStory1Time"), HasClaimedQuests, AreQuestsPaid),
        new("all_quests", FinishQuests, hand => hand.Tap("Quests", "ClaimAll"), HasClaimedQuests, AreQuestsPaid),
        new("free_spin", _ => { }, hand => hand.Tap("Spin", "SpinFree"), hub => !hub.UserEmpty.IsCanFreeSpin(), IsOnePrize),
        new("gem_spin", _ => { }, hand => hand.Tap("Spin", "SpinOnce"), hub => SpinsOf(hub) == 1, IsOnePrize),
        new("ten_spins", _ => { }, hand => hand.Tap("Spin", "SpinTen"), hub => SpinsOf(hub) == SpinTable.TenSpins, AreTenPrizes),
        new(
            "loyal_fighter",
            hub => hub.GetDataCollectElementById(LoyalFighter)!.numberUsedSpin = SpinTable.TenSpins * 3,
            hand => hand.Tap("Spin", "ClaimFighter"),
            hub => hub.UserEmpty.isGetRotateSpin || hub.Owns(LoyalFighter),
            (hub, change) => hub.UserEmpty.isGetRotateSpin && hub.Owns(LoyalFighter) && change == default),
        new(
            "coin_purchase",
            _ => { },
            hand => hand.Tap("Heroes", $"{CoinFighter}", "Unlock", "Recruit"),
            hub => hub.Owns(CoinFighter),
            (hub, change) => change == new Payout(-PriceOf(hub, CoinFighter), 0)),
        new(
            "gem_purchase",
            _ => { },
            hand => hand.Tap("Heroes", $"{GemFighter}", "Unlock", "Recruit"),
            hub => hub.Owns(GemFighter),
            (hub, change) => change == new Payout(0, -PriceOf(hub, GemFighter))),
        new(
            "star_gift",
            hub => hub.WinLevels(StoryData.LevelsPerCampaign),
            hand => hand.Tap("Story", "MapName0", "StarGifts", "Gift0"),
            hub => hub.storyData.StarsOf(0).isClaimeds[0],
            (hub, change) => change == new Payout(0, hub.storyData.StarsOf(0).rewardSteps[0])),
        new(
            "tournament_prize",
            hub => PlayedBracket.Prepare(hub.touramentData, true, true, true, true),
            hand => hand.Skipping(() => hand.World.Tappable("RewardVideo") is not null),
            hub => hub.touramentData.isStateTourament == TournamentData.Won,
            (hub, change) => change == new Payout(hub.dataTouramentReward.Current.goldReward, hub.dataTouramentReward.Current.gemsReward)),
    ];

    private static bool IsDayPaid(ObjectPooling hub, Payout change)
    {
        // Set-up leaves this flow with no day claimed, so the reward due is that of the first day
        // in the list.
        RewardDaily first = hub.m_dailyRewardData.listDay[0].reward;
        return change == (first.typeReward == TypeReward.GOLD ? new Payout(first.valueReward, 0) : new Payout(0, first.valueReward));
    }

    private static void FinishQuests(ObjectPooling hub)
    {
        // The loop stops short of QuestCompleteAll, which gets no progress of its own here, and
        // relies on the enum's order to reach the others.
        for (QuestAchievementEnum kind = QuestLoginGame; kind < QuestCompleteAll; kind++)
            hub.questData.SetProgress(kind, SpinTable.TenSpins, isReLoadScroll: false);
    }

    /// <summary>
    /// Reads which quests the save shows as claimed, not which were tapped, so one quest and all of
    /// them can be judged by the same tests.
    /// </summary>
    private static IEnumerable<QuestAchievementElement> ClaimedQuests(ObjectPooling hub) =>
        hub.questData.listQuestAchievementElement.Where(quest => quest.missionState == MissionState.Claimed);

    private static bool HasClaimedQuests(ObjectPooling hub) => ClaimedQuests(hub).Any();

    /// <summary>
    /// Adds up the rewards of the claimed quests: two that give 100 and 50 gold must have changed
    /// the balance by exactly 150 gold.
    /// </summary>
    private static bool AreQuestsPaid(ObjectPooling hub, Payout change) =>
        change == ClaimedQuests(hub).SelectMany(quest => quest.listReward)
            .Aggregate(default(Payout), (sum, reward) => sum + Payout.Of(reward, 1));

    /// <summary>
    /// The spin count is kept in the loyal fighter's row. Without that row the result is null,
    /// which equals no number, so the spin counts as not made.
    /// </summary>
    private static float? SpinsOf(ObjectPooling hub) => hub.GetDataCollectElementById(LoyalFighter)?.numberUsedSpin;

    /// <summary>A free spin costs nothing, and one for gems its price; either brings one segment's prize.</summary>
    private static bool IsOnePrize(ObjectPooling hub, Payout change)
    {
        SpinTable table = SpinTable.Current;
        // The free spin's own flow gets here only once that spin is used up, which makes the price
        // 0. The gem flow leaves it unused, so the price applies: a prize of 50 gold must then
        // show as 50 gold more and one single price in gems less.
        float price = hub.UserEmpty.IsCanFreeSpin() ? table.SinglePrice : 0;
        return table.percentRotate.Any(segment => segment.IsCharacter
            ? hub.Owns(table.listCharacterSpin.characterId) && change == new Payout(0, -price)
            : change == new Payout(0, -price) + PrizeOf(segment));
    }

    /// <summary>Ten prizes of coins and gems are more than nothing, whatever the fighter among them.</summary>
    private static bool AreTenPrizes(ObjectPooling hub, Payout change) =>
        change.Gold >= 0 && change.Gems >= -SpinTable.Current.numberGemSpend10Roll
        && (change != new Payout(0, -SpinTable.Current.numberGemSpend10Roll) || hub.Owns(SpinTable.Current.listCharacterSpin.characterId));

    /// <summary>
    /// Whatever is not gold counts as gems, so a segment that holds a fighter has to be sorted out
    /// before this is called.
    /// </summary>
    private static Payout PrizeOf(PercentRoll segment) =>
        segment.rewardSpine == RewardSpin.Gold ? new(segment.valueReward, 0) : new(0, segment.valueReward);

    /// <summary>
    /// The price comes back as a positive number without a currency; the caller negates it and puts
    /// it under gold or gems.
    /// </summary>
    private static float PriceOf(ObjectPooling hub, CharacterID fighter) =>
        hub.listElementDataCharacter.Find(row => row.characterId == fighter)!.valueUnlock;

    /// <summary>
    /// The game's fixed data for the level, which names the reward; whether the level was won is
    /// read from the player's records instead.
    /// </summary>
    private static StoryModeData FirstLevel(ObjectPooling hub) =>
        hub.storyDataConstance.elementStoryData[0].listStoryModeData[(int)ModeNpc.Easy];

    private static bool IsFirstLevelWon(ObjectPooling hub) => hub.storyData.listModeDataStory[(int)ModeNpc.Easy].isFirstWins[0];

    private static bool IsFirstLevelPaid(ObjectPooling hub, Payout change) =>
        change == new Payout(FirstLevel(hub).rewardGoldStory, FirstLevel(hub).rewardGemsStory);

    /// <summary>Starts a match from the home screen and knocks the opponent out; it ends as the win screen opens.</summary>
    private static IEnumerable<Wait> WinMatch(Hand hand, FightMode mode)
    {
        hand.Tell("the home screen");
        // Home must be up before the match is set up, because the scene is loaded directly below
        // instead of through taps.
        yield return Wait.Until(() => hand.World.Tappable("Story") is not null);
        hand.Tell("the win screen");
        ObjectPooling hub = ObjectPooling.THIS;
        (hub.fightMode, hub.idPlayer, hub.storyData.characterID) = (mode, CharacterID.Ruto, CharacterID.Ruto);
        // A story win is judged by the first level's records and reward, so the opponent has to be
        // that level's own.
        hub.idNpc = mode == FightMode.StoryMode
            ? hub.storyDataConstance.elementStoryData[0].characterStoryData.characterID
            : CharacterID.Korn;
        ObjectPooling.LoadingScene.LoadNewScene(MatchScene.Name);
        foreach (Wait wait in hand.Skipping(() => HasWon(hand)))
            yield return wait;
    }

    /// <summary>Knocks the opponent out whenever it can be hurt, since a blow may be blocked; true once the win screen is up.</summary>
    private static bool HasWon(Hand hand)
    {
        // Looked up anew at each poll, as there is no match until its scene has loaded.
        GameManager? match = hand.World.Find<GameManager>();
        if (hand.World.Clock.Frame % StateEveryFrames == 0)
            hand.Tell($"the win screen: {StateOf(hand.World, match)}");
        if (match is not null && IsHittable(match))
        {
            // This condition also acts: Skipping asks it again and again, so a blow that did not
            // count is repeated at a later poll.
            PlayedMatch.KnockOut(match.objNPC);
            hand.Tell($"the win screen after a blow, which leaves the opponent {match.objNPC.currentHealth} health");
        }

        // This button stands for the win screen, so a knock-out alone does not end the wait.
        return hand.World.Tappable("NoThanks") is not null;
    }

    private static string StateOf(World world, GameManager? match) => match is null ? "no match yet" :
        $"outcome {match.Outcome}, opponent {match.objNPC.currentHealth} health, guarded {match.objNPC.canNotTakeDmg}, "
        + $"defending {match.objNPC.isDefending}, player frozen {match.objPlayer.isFreezeControl}, "
        + $"attack button {world.Tappable(PlayerController.InputMeleeAttack) is not null}, clock {match.SecondsLeft}";

    /// <summary>
    /// The match must be undecided, the opponent neither guarded, defending nor already at zero
    /// health, and the player in control. The attack button must be within reach too, which rules
    /// out moments when the fight is on but a click could not get to it.
    /// </summary>
    private static bool IsHittable(GameManager match) =>
        match is { Outcome: null, objNPC: { canNotTakeDmg: false, isDefending: false } npc, objPlayer.isFreezeControl: false }
        && npc.currentHealth > 0 && match.World.Tappable(PlayerController.InputMeleeAttack) is not null;
}
