/*
 * Fills the hub's records from the store at start-up. LoadDataFromCloud reads the calendar first,
 * on either path, and then IsFirstRun chooses: WriteFirstRun stores the values already in memory,
 * or the Load methods read each record under its own key. Each load passes a reader, a shape check
 * and the value currently in memory to records.Load.
 */
using System.Globalization;
using Quelvaris.Game.State.DailyRewards;
using Quelvaris.Game.State.Quests;
using Quelvaris.Game.State.Saving;
using Quelvaris.Game.State.Story;
using Quelvaris.Game.State.Tournaments;
using Quelvaris.Game.State.User;

namespace Quelvaris.Game.State;

/// <summary>The start-up: each record is read on its own, or all are written for the first time.</summary>
internal sealed partial class ObjectPooling
{
    /// <summary>
    /// An exclusive upper bound: the number runs from 0 to 99999 and is not padded, so both
    /// UserName7 and UserName99999 can come up.
    /// </summary>
    private const int UserNumbers = 100_000;

    /// <summary>A file that is cut short loses the flag first, and its records must not be written over for that.</summary>
    private bool IsFirstRun => !platform.Store.HasKey(StaticValue.FirstOpenGame) && !StaticValue.Records.Any(records.WasSaved);

    public void LoadUserEmpty()
    {
        // The raw text is logged before it is parsed, so the log has it even if reading fails.
        World.Log(platform.Store.GetString(StaticValue.UserEmpty));
        UserEmpty = records.Load(StaticValue.UserEmpty, RecordJson.Saved.Read<UserEmpty>, RecordShapes.Check, UserEmpty);
    }

    public void LoadTouramentData()
    {
        touramentData = records.Load(StaticValue.Tourament, RecordJson.Saved.Read<TournamentData>, RecordShapes.Check, touramentData);
        World.Log("LoadTouramentData");
    }

    public void LoadProfileData() => ProfileData =
        records.Load(StaticValue.ProfileData, RecordJson.Saved.ReadContract<ProfileData>, RecordShapes.Check, ProfileData);

    public void LoadStoryData()
    {
        World.Log("StoryDataPrebs:" + platform.Store.GetString(StaticValue.Story));
        storyData = records.Load(StaticValue.Story, RecordJson.Saved.ReadContract<StoryDataSave>, RecordShapes.Check, storyData);
        World.Log("LoadStoryData");
    }

    public void LoadQuestData()
    {
        // Asked before loading, so that the message reflects the store as it was found.
        bool wasSaved = platform.Store.HasKey(StaticValue.QuestData);
        questData = LoadMissions(StaticValue.QuestData, questData);
        if (wasSaved)
            World.Log("Quest Loaded");
    }

    public void LoadAchievementData() => achievementData = LoadMissions(StaticValue.AchievementData, achievementData);

    /// <summary>Loads the calendar. Its key stays absent until the first claim, which is how the menu knows of that.</summary>
    public void GetDailyReward()
    {
        // A copy, so that claims change only the player's calendar; dailyRewardData stays as the
        // pattern that Check compares a saved calendar with.
        DailyRewardData unclaimed = RecordJson.Saved.Copy(dailyRewardData);
        m_dailyRewardData = records.WasSaved(StaticValue.DailyReward)
            ? records.Load(StaticValue.DailyReward, RecordJson.Saved.Read<DailyRewardData>, Check, unclaimed)
            : unclaimed;

        void Check(DailyRewardData calendar) => RecordShapes.Check(calendar, dailyRewardData);
    }

    private void LoadDataFromCloud()
    {
        GetDailyReward();
        if (IsFirstRun)
        {
            WriteFirstRun();
            return;
        }

        LoadTouramentData();
        LoadQuestData();
        LoadAchievementData();
        // Null makes it read from the store; it also merges newly released fighters and saves
        // again if any was added or released.
        LoadCollectionData(null);
        LoadUserEmpty();
        LoadProfileData();
        LoadStoryData();
        // Restores a missing flag when records were found without it; otherwise it changes
        // nothing.
        platform.Store.SetInt(StaticValue.FirstOpenGame, 1);
    }

    /// <summary>Writes the first-run records. They share one flush with the flag, so a start is never half recorded.</summary>
    private void WriteFirstRun()
    {
        ProfileData.strUserName = "UserName" + World.Random.Next(UserNumbers).ToString(CultureInfo.InvariantCulture);
        UserEmpty.dateTimeFreeSpin = UserEmpty.dateTimeTrial = SavedDate.LongAgo;
        // The result can be ignored, because the collection is written below in any case. Merging
        // and sorting must come before that write.
        MergeNewFighters(listElementDataCharacter);
        SortListDataCharacter();
        idPlayer = characterData.characterGeneralData[0].characterID;

        // The calendar is left out of these writes, since storing it here would create the key
        // whose absence means that nothing was claimed.
        records.Write(StaticValue.Tourament, touramentData);
        records.Write(StaticValue.QuestData, questData);
        records.Write(StaticValue.AchievementData, achievementData);
        records.Write(StaticValue.ProfileData, ProfileData);
        records.Write(StaticValue.Story, storyData);
        records.Write(StaticValue.UserEmpty, UserEmpty);
        records.Write(StaticValue.Collection, listElementDataCharacter);
        platform.Store.SetInt(StaticValue.FirstOpenGame, 1);
        platform.Store.Flush();
    }

    /// <summary>
    /// Shared by quests and achievements. The saved missions are checked against those in memory,
    /// so the caller's field must still hold its initial set when this runs.
    /// </summary>
    private DataQuestAchievement LoadMissions(string key, DataQuestAchievement current) =>
        records.Load(key, RecordJson.Saved.ReadContract<DataQuestAchievement>, saved => RecordShapes.Check(saved, current), current);
}
