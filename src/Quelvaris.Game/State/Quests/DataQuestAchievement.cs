/*
 * Moves quests or achievements forward, keeps them in display order, saves them and keeps the home
 * screen in step. SetProgress counts progress and the claim methods mark payment; both sort and
 * save through the helpers here. Saving goes through ObjectPooling.THIS, which writes its own
 * questData or achievementData, so changes to another instance would not be stored. Without a
 * quest screen, the screen calls are skipped.
 */
namespace Quelvaris.Game.State.Quests;

/// <summary>The saved progress of the daily quests, or of the achievements, in display order.</summary>
internal sealed partial class DataQuestAchievement
{
    public List<QuestAchievementElement> listQuestAchievementElement = [];

    public bool HasClaimable => listQuestAchievementElement.Exists(element => element.IsClaimable);

    private static IQuestScreen? Screen => ObjectPooling.QuestAchievementController;

    public QuestAchievementElement? GetQuestAchievementById(QuestAchievementEnum enumQuest_Achie) =>
        listQuestAchievementElement.Find(element => element.questAchievementEnum == enumQuest_Achie);

    /// <summary>
    /// An id that this list does not hold changes and saves nothing.
    /// </summary>
    public void SetProgress(QuestAchievementEnum enumQuest_Achie, float value, bool isReLoadScroll)
    {
        if (GetQuestAchievementById(enumQuest_Achie) is not { } element)
            return;

        bool isClaim = element.Advance(value);
        if (isClaim)
            SortBy(element.IsQuest ? SortQuest : SortAchievement);
        if (element.IsQuest)
            ObjectPooling.THIS.SaveQuestData();
        else
            ObjectPooling.THIS.SaveAchievementData();

        // Settle passes false, because its callers refresh once after all claims are settled.
        if (!isReLoadScroll)
            return;
        Refresh(element.IsQuest);
        Screen?.ShowNoti(isClaim, element.IsQuest);
        Screen?.CheckTurnOffNoti();
    }

    public void ResetQuest()
    {
        foreach (QuestAchievementElement quest in listQuestAchievementElement)
        {
            quest.numberMissionComplete = 0;
            quest.missionState = MissionState.CannotClaim;
        }

        // Unstarted quests all rank 1, so the stable sort leaves their order as it was; the call
        // is needed for its save.
        DoSortListQuest(isReloadScroll: false);
        Screen?.ShowNoti(isClaim: false, isClaimQuest: false);
    }

    public void DoSortListQuest(bool isReloadScroll)
    {
        SortBy(SortQuest);
        ObjectPooling.THIS.SaveQuestData();
        if (isReloadScroll)
            Screen?.ReloadQuests();
    }

    public void DoSortListAchievement()
    {
        SortBy(SortAchievement);
        ObjectPooling.THIS.SaveAchievementData();
        Screen?.ReloadAchievements();
    }

    /// <summary>Claimable quests first, then the nearest to completion, and paid ones last.</summary>
    private static float RankOf(QuestAchievementElement quest) => quest.missionState switch
    {
        MissionState.CanClaim => -1,
        MissionState.Claimed => 2,
        _ => (quest.targetMission - quest.numberMissionComplete) / quest.targetMission,
    };

    private static int SortQuest(QuestAchievementElement a, QuestAchievementElement b) => RankOf(a).CompareTo(RankOf(b));

    /// <summary>
    /// Most unpaid tiers first: 25 done in tiers of 10 with one paid leaves 2 - 1 = 1.
    /// </summary>
    private static int SortAchievement(QuestAchievementElement a, QuestAchievementElement b) =>
        b.TiersUnpaid.CompareTo(a.TiersUnpaid);

    /// <summary>
    /// Order is stable, unlike List.Sort, so ties keep their places. It builds a new list, so a
    /// reference taken earlier goes stale.
    /// </summary>
    private void SortBy(Comparison<QuestAchievementElement> order) =>
        listQuestAchievementElement = [.. listQuestAchievementElement.Order(Comparer<QuestAchievementElement>.Create(order))];

    private void Refresh(bool isQuest)
    {
        if (isQuest)
            DoSortListQuest(isReloadScroll: true);
        else
            DoSortListAchievement();
    }
}
