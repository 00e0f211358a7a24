using Quelvaris.Engine.Scenes;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Saving;
using Quelvaris.Workbench.Driving;
using static Quelvaris.Game.State.Quests.QuestAchievementEnum;

namespace Quelvaris.Workbench.Stress.Kills;

/// <summary>Keeps a running game saving: it stamps each record with a round's number, and announces each whole round.</summary>
/// <param name="round">The last round that an earlier run announced, which no record may be older than; 0 for none.</param>
internal sealed class SaveLoop(int round) : Node, IFrameStep
{
    public const string Announcement = "saved ";

    /// <summary>So many that nearly all of the run's time is spent in saving.</summary>
    private const int RoundsPerFrame = 10;

    private static ObjectPooling Hub => ObjectPooling.THIS;

    private static Stamped[] Records =>
    [
        new(Hub.UserEmpty, n => Hub.UserEmpty.golds = n, Hub.SaveUserEmpty),
        new(Hub.ProfileData, n => Hub.ProfileData.versusPoint = n, Hub.SaveProfileData),
        new(Hub.listElementDataCharacter, n => Hub.listElementDataCharacter[0].numberWatchedAds = n, Hub.SaveCollectionData),
        new(Hub.storyData, n => Hub.storyData.StarsOf(0).rewardSteps[0] = n, Hub.SaveStoryData),
        new(Hub.touramentData, n => Hub.touramentData.currentDifficult = DifficultyOf(n), Hub.SaveTouramentData),
        new(Hub.questData, n => Hub.Mission(QuestCompleteAll).targetMission = n, Hub.SaveQuestData),
        new(Hub.achievementData, n => Hub.Mission(AchieSpin30Time).targetMission = n, Hub.SaveAchievementData),
        new(Hub.m_dailyRewardData, n => Hub.m_dailyRewardData.listDay[0].reward.valueReward = n, Hub.SaveDailyReward),
    ];

    public void Step()
    {
        for (int i = 0; i < RoundsPerFrame; i++)
        {
            round++;
            foreach (Stamped record in Records)
            {
                record.Stamp(round);
                record.Save();
            }

            Console.WriteLine($"{Announcement}{round}");
        }
    }

    protected override void OnCreate()
    {
        if (round == 0)
            QuickMatch.SkipTutorials();
        else if (Array.Find(Records, record => !record.IsFrom(round)) is { } lost)
            throw new BrokenPromiseException($"The record {lost.Record.GetType().Name} is older than round {round}.");
    }

    /// <summary>Never that of a new bracket, so that a lost one shows.</summary>
    private static ModeNpc DifficultyOf(int round) => ModeNpc.Normal + (round % (int)ModeNpc.Extreme);

    private sealed record Stamped(object Record, Action<int> Stamp, Action Save)
    {
        /// <summary>Whether the record bears this round's stamp, or that of the next, which a kill has cut short.</summary>
        public bool IsFrom(int round)
        {
            string loaded = RecordJson.Saved.Write(Record);
            return Enumerable.Range(round, 2).Any(candidate =>
            {
                Stamp(candidate);
                return RecordJson.Saved.Write(Record) == loaded;
            });
        }
    }
}
