/*
 * Fills a hub with random but plausible progress: daily rewards, language, balance, story,
 * characters, tournament and missions. Prepare runs the steps in a fixed order on the caller's
 * generator, so a seed gives the same player again. Many values are picked from short lists or
 * drawn up to a limit, to land at or near an edge.
 */
using Quelvaris.Engine.Timing;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Quests;
using Quelvaris.Game.State.Roster;
using Quelvaris.Game.State.Story;
using Quelvaris.Game.State.Tournaments;
using Quelvaris.Workbench.Driving;

namespace Quelvaris.Workbench.Stress;

/// <summary>Makes up a player who has played for a while, often up to just before something rare happens.</summary>
internal static class Veteran
{
    private static readonly int[] Coins = [0, 1499, 9000, 2_000_000];
    private static readonly int[] Gems = [0, 4, 15, 200, 50_000];
    private static readonly int[] LevelsWon = [0, 5, 17, 18, 36, 100, StoryData.Levels - 1, StoryData.Levels];

    public static void Prepare(ObjectPooling hub, Random random)
    {
        QuickMatch.SkipTutorials();
        // The added 1 lets the draw reach the full count, so anything from no day to the whole
        // list is claimed.
        hub.ClaimDays(random.Next(hub.m_dailyRewardData.listDay.Count + 1));
        hub.UserEmpty.eng_Vi = random.Next(2);
        hub.SetBalance(random.Pick(Coins), random.Pick(Gems));
        PlayStory(hub, random);
        Collect(hub, random);
        if (random.Next(3) > 0)
            PlayedBracket.Prepare(hub.touramentData, [.. Enumerable.Repeat(true, random.Next(TournamentData.Stages))]);
        hub.SaveTouramentData();
        foreach (DataQuestAchievement record in new[] { hub.questData, hub.achievementData })
        {
            // The copy keeps the loop valid even if SetProgress changes the list. With a target of
            // 10 the progress is 0 to 19, so about half of the missions have reached it.
            foreach (QuestAchievementElement mission in record.listQuestAchievementElement.ToArray())
                record.SetProgress(mission.questAchievementEnum, random.Next(2 * (int)mission.targetMission), false);
        }
    }

    private static void PlayStory(ObjectPooling hub, Random random)
    {
        int most = StoryData.Levels;
        for (ModeNpc difficulty = ModeNpc.Easy; difficulty <= ModeNpc.Hard && most > 0; difficulty++)
        {
            int won = Math.Min(random.Pick(LevelsWon), most);
            hub.WinLevels(won, difficulty);
            // The next difficulty gets no further than the campaigns finished on this one. If a
            // campaign had 10 levels, 17 wins would allow 10 there, and 7 wins would allow none
            // and end the loop.
            most = won - (won % StoryData.LevelsPerCampaign);
        }
    }

    private static void Collect(ObjectPooling hub, Random random)
    {
        // The share is 0, 0.5 or 1. As NextSingle stays below 1, these mean none, about half or
        // all of the characters that are not unlocked by spins.
        float ownedShare = random.Next(3) / 2f;
        foreach (ElementDataCharacter row in hub.listElementDataCharacter)
        {
            // The spins used stay below the number needed, so such a character is at most one spin
            // short.
            if (row.unlockType == UnlockType.UnlockBySpin)
                row.numberUsedSpin = random.Next((int)row.valueUnlock);
            else if (random.NextSingle() < ownedShare)
                row.unlockType = UnlockType.None;
        }

        hub.SortListDataCharacter();
        hub.SaveCollectionData();
    }
}
