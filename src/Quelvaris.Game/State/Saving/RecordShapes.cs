/*
 * Guards the game against saved records that parse but hold impossible values. Each public Check
 * takes one kind of record, some with a table or a first-run record to compare it with, and hands
 * every condition to Require, which throws at the first that fails. SavedRecords.Load takes such a
 * check as a delegate and treats the exception as a sign to turn to the backup or the fallback.
 * The order of the rules matters: sizes are settled before the code that indexes or compares by
 * position, and the tournament's stage sizes before the pairing of its fighters.
 */
using System.Runtime.CompilerServices;
using Quelvaris.Game.State.DailyRewards;
using Quelvaris.Game.State.Quests;
using Quelvaris.Game.State.Roster;
using Quelvaris.Game.State.Story;
using Quelvaris.Game.State.Tournaments;
using Quelvaris.Game.State.User;

namespace Quelvaris.Game.State.Saving;

/// <summary>What a saved record must satisfy to be usable; a failed check throws <see cref="InvalidDataException"/>.</summary>
internal static class RecordShapes
{
    /// <summary>A random pick of two different fighters needs this many to draw from.</summary>
    private const int FewestOwned = 2;

    public static void Check(UserEmpty user)
    {
        // Longer lists pass, since only the first DealsPerDay entries have to exist.
        Require(user.listGoldDealsReward.Count >= UserEmpty.DealsPerDay);
        Require(user.listGemDealsReward.Count >= UserEmpty.DealsPerDay);
        Require(user.listGoldDealsReward.Concat(user.listGemDealsReward).All(reward => reward >= 0));
        // The upper bound is included, so the index may stand one past the last deal.
        Require(user.indexCollectGoldDeals is >= 0 and <= UserEmpty.DealsPerDay);
        Require(user.indexCollectGemDeals is >= 0 and <= UserEmpty.DealsPerDay);
        Require(!user.characterID.IsFoe());
        Require(user.versusMode <= ModeNpc.Extreme);
        // SoundManager uses onOffbgm and onOffSfx directly as channel volumes, so a value other
        // than 0 or 1 would also change the loudness.
        Require(AreFlags([user.onOffbgm, user.onOffSfx, user.onOffHaptic, user.key_Joystick, user.eng_Vi]));
    }

    public static void Check(ProfileData profile) => Require(!profile.indexAvatar.IsFoe());

    public static void Check(List<ElementDataCharacter> rows, IEnumerable<CharacterID> expected)
    {
        Require(rows.TrueForAll(row => !row.characterId.IsFoe() && row.valueUnlock >= 0));
        // One row per character: with a duplicate, the distinct count falls below the row count.
        Require(rows.DistinctBy(row => row.characterId).Count() == rows.Count);
        // Each expected character needs a row, but rows beyond the expected ones are accepted.
        Require(expected.All(id => rows.Exists(row => row.characterId == id)));
        Require(rows.Exists(row => row is { characterId: CharacterID.None, IsOwned: true }));
        Require(rows.Count(row => row.characterId.IsFighter() && row.IsOwned) >= FewestOwned);
        Require(rows.Count(TournamentData.CanEnter) >= TournamentData.Entrants);
    }

    public static void Check(DailyRewardData calendar, DailyRewardData table)
    {
        Require(calendar.listDay.Count == table.listDay.Count);
        // The count itself is allowed: for a calendar of 7 days, 0 to 7 pass, where 7 is past the
        // last day.
        Require(calendar.dayCurrent >= 0 && calendar.dayCurrent <= calendar.listDay.Count);
        // A reward's value is read as a character only when its type says so; for other types the
        // number goes unchecked.
        foreach (RewardDaily reward in calendar.listDay.Select(day => day.reward))
            Require(reward.typeReward != TypeReward.CHARACTER || ((CharacterID)reward.valueReward).IsFighter());
    }

    public static void Check(DataQuestAchievement record, DataQuestAchievement firstRun)
    {
        // Both sides are sorted, so the order of the quests is free, but a missing, extra or
        // repeated kind fails.
        Require(KindsOf(record).SequenceEqual(KindsOf(firstRun)));
        foreach (QuestAchievementElement element in record.listQuestAchievementElement)
        {
            Require(element is { targetMission: >= 1, numberMissionComplete: >= 0, numberRewardReceived: >= 0 });
            Require(element.strContent == firstRun.GetQuestAchievementById(element.questAchievementEnum)?.strContent);
            Require(element.listReward.Count is 1 or 2);
        }
    }

    public static void Check(StoryDataSave story)
    {
        Require(!story.characterID.IsFoe());
        // CurrentMode indexes listModeDataStory with this value, so it must stay within the
        // difficulties counted below.
        Require(story.currentModeStory <= ModeNpc.Hard);
        // RecordWin stops raising maxIndexOpen at this saved number, so a different one would end
        // the progress too early or let it run past the level lists.
        Require(story.numberAllMap == StoryData.Levels);
        Require(story.listModeDataStory.Count == StoryData.Difficulties);
        Require(story.listModeReward.Count == StoryData.Difficulties);
        story.listModeDataStory.ForEach(Check);
        foreach (ListRewardCollectionStarInStoryMode mode in story.listModeReward)
        {
            Require(mode.listRewardCollectionStarInStoryMode.Count == StoryData.Campaigns);
            mode.listRewardCollectionStarInStoryMode.ForEach(Check);
        }
    }

    public static void Check(TournamentData bracket)
    {
        Require(bracket.wave is >= 0 and <= TournamentData.Stages);
        Require(bracket.currentDifficult <= ModeNpc.Extreme);
        Require(!bracket.characterID.IsFoe());
        Require(bracket.isStateTourament is >= 0 and <= TournamentData.Won);
        Require(bracket.isWaveWin.Length == TournamentData.Results && bracket.isRecieveReward.Length == TournamentData.Results);
        // Once this flag is set, the first field of fighters must have been drawn.
        Require(!bracket.isFirtClickGoTourament || bracket.listCharacterWave1_16.Count > 0);
        for (int stage = 0; stage < TournamentData.Stages; stage++)
        {
            (List<int> entrants, List<int> losers) = (bracket.EntrantsOf(stage), bracket.LosersOf(stage));
            Require(entrants.Concat(losers).All(id => ((CharacterID)id).IsFighter()));
            // Each stage halves the field: if Entrants were 16, stages 0, 1 and 2 would hold 16, 8
            // and 4. A stage may be empty only from the current wave on.
            Require(entrants.Count == TournamentData.Entrants >> stage || (entrants.Count == 0 && stage >= bracket.wave));
            // Losers are recorded for half the field, and only in stages before the current wave.
            Require(losers.Count == 0 || (losers.Count == entrants.Count / 2 && stage < bracket.wave));
            // As half of a decided field loses, the number of losers is also the number who go on.
            // An undecided stage has none, so the next must be empty.
            Require(stage == 0 || entrants.Count == bracket.LosersOf(stage - 1).Count);
        }

        CheckWhoMeetsWhom(bracket);
    }

    /// <summary>A decided stage parts its entrants into winners and losers, and the player is in until all is decided.</summary>
    private static void CheckWhoMeetsWhom(TournamentData bracket)
    {
        const int Final = TournamentData.Stages - 1;
        // Losers in the last stage mean that the whole bracket is played out.
        bool isDecided = bracket.LosersOf(Final).Count > 0;
        for (int stage = 0; stage <= Final; stage++)
        {
            (List<int> entrants, List<int> losers) = (bracket.EntrantsOf(stage), bracket.LosersOf(stage));
            Require(entrants.Distinct().Count() == entrants.Count && losers.TrueForAll(entrants.Contains));
            // Until then the player's fighter must stand first in each stage that has entrants.
            Require(isDecided || entrants.Count == 0 || entrants[0] == (int)bracket.characterID);
            // Winners move on in their old order: entrants 3, 5, 7, 9 with losers 5, 9 must give
            // 3, 7, and 7, 3 fails. Testing for the final first keeps the code from asking for a
            // stage after it.
            Require(stage == Final || losers.Count == 0 || entrants.Except(losers).SequenceEqual(bracket.EntrantsOf(stage + 1)));
        }
    }

    private static void Check(ModeDataStory mode)
    {
        // This counts levels won, so it may equal Levels; currentMapOpen below is used as an index
        // and must stay under it.
        Require(mode.maxIndexOpen is >= 0 and <= StoryData.Levels);
        Require(mode.currentMapOpen is >= 0 and < StoryData.Levels);
        Require(mode is { listStars.Count: StoryData.Levels, isFirstWins.Count: StoryData.Levels });
        Require(mode.listStars.TrueForAll(stars => stars is >= 0 and <= StoryData.MissionsPerLevel));
        Require(mode.listMissionStoryMap.Count == StoryData.Levels);
        foreach (List<int> missions in mode.listMissionStoryMap.Select(level => level.saveMissionStars))
            Require(missions.Count == StoryData.MissionsPerLevel && AreFlags(missions));
    }

    private static void Check(RewardCollectionStarInStoryMode stars)
    {
        const int Gifts = RewardCollectionStarInStoryMode.Gifts;
        Require(stars.totalStarsCollected >= 0);
        // IsWaiting and AddStar index the claim lists by gift, so a shorter list would make them
        // throw.
        Require(stars is { rewardSteps.Count: Gifts, isClaimeds.Count: Gifts, isCanClaims.Count: Gifts });
    }

    private static IEnumerable<QuestAchievementEnum> KindsOf(DataQuestAchievement record) =>
        record.listQuestAchievementElement.Select(element => element.questAchievementEnum).Order();

    private static bool AreFlags(List<int> values) => values.TrueForAll(value => value is 0 or 1);

    /// <summary>
    /// The compiler fills in rule with the source text of the condition, so callers pass only the
    /// condition and the message quotes the one that failed.
    /// </summary>
    private static void Require(bool holds, [CallerArgumentExpression(nameof(holds))] string rule = "")
    {
        if (!holds)
            throw new InvalidDataException($"It breaks the rule {rule}.");
    }
}
