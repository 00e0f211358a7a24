using Quelvaris.Engine.Scenes;
using Quelvaris.Game.Composition;
using Quelvaris.Game.State.DailyRewards;
using Quelvaris.Game.State.Quests;
using Quelvaris.Game.State.Roster;
using Quelvaris.Game.State.Saving;
using Quelvaris.Game.State.Story;
using Quelvaris.Game.State.Tournaments;
using Quelvaris.Game.State.User;

namespace Quelvaris.Game.State;

/// <summary>The saved records, which hold their first-run values until loaded. Change one in place, then save it.</summary>
internal sealed partial class ObjectPooling
{
    public UserEmpty UserEmpty { get; private set; } = ReadTable("first-run/user", GameContent.Kinds.UserEmpty);

    public ProfileData ProfileData { get; private set; } = ReadTable("first-run/profile", GameContent.Kinds.ProfileData);

    public List<ElementDataCharacter> listElementDataCharacter { get; private set; } =
        ReadTable("first-run/collection", GameContent.Kinds.Fighters);

    public StoryDataSave storyData { get; private set; } =
        StoryDataSave.Unplayed(ReadTable("first-run/star-gifts", GameContent.Kinds.StarGifts));

    public TournamentData touramentData { get; private set; } = new();

    public DataQuestAchievement questData { get; private set; } = ReadTable("first-run/quests", GameContent.Kinds.DataQuestAchievement);

    public DataQuestAchievement achievementData { get; private set; } = ReadTable("first-run/achievements", GameContent.Kinds.DataQuestAchievement);

    public DailyRewardData m_dailyRewardData { get; private set; } = new();

    /// <summary>Reads a saved date, if need be without a three-letter ending; an unreadable one is long past.</summary>
    /// <remarks>One that lies ahead of the clock counts as now (<see cref="SavedDate.ReadPast"/>).</remarks>
    public static DateTime ConvertToDateTime(string? value)
    {
        const int Ending = 3;
        if (SavedDate.ReadPast(value) is { } date)
        {
            World.Current.Log($"'{value}' converts to {date} {date.Kind} time.");
            return date;
        }

        World.Current.Log($"'{value}' is not in the proper format.");
        return SavedDate.ReadPast(value?.Length > Ending ? value[..^Ending] : null) ?? DateTime.MinValue;
    }

    public void SaveUserEmpty()
    {
        World.Log($"CHECK KEY:{platform.Store.HasKey(StaticValue.SavedDataNew)}");
        records.Save(StaticValue.UserEmpty, UserEmpty);
    }

    /// <summary>
    /// Makes a change that the player owns reach the disk in one write, such as a claim with its payment, so that
    /// no moment exists at which one is saved without the other. Saves and flushes inside it wait for its end.
    /// </summary>
    public void SaveTogether(Action change) => records.SaveWhole(change);

    public void SaveProfileData() => records.Save(StaticValue.ProfileData, ProfileData);

    public void SaveStoryData() => records.Save(StaticValue.Story, storyData);

    public void SaveTouramentData() => records.Save(StaticValue.Tourament, touramentData);

    public void SaveQuestData() => records.Save(StaticValue.QuestData, questData);

    public void SaveAchievementData() => records.Save(StaticValue.AchievementData, achievementData);

    public void SaveDailyReward() => records.Save(StaticValue.DailyReward, m_dailyRewardData);

    /// <summary>Records and saves a win of the current story level; the list holds 1 for each mission achieved.</summary>
    public void SetWinDataStory(IReadOnlyList<int> listStar)
    {
        storyData.RecordWin(listStar);
        SaveStoryData();
    }

    /// <summary>Whether 24 hours have passed since the last daily reward, or none was ever claimed.</summary>
    public bool IsNewDay() =>
        !platform.Store.HasKey(StaticValue.DailyReward)
        || (World.Now - ConvertToDateTime(m_dailyRewardData.dayLast)).TotalDays >= 1;
}
