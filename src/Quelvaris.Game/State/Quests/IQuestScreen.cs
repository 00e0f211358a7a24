namespace Quelvaris.Game.State.Quests;

/// <summary>The screen that shows the quest and achievement records, as far as the records keep it up to date.</summary>
internal interface IQuestScreen
{
    void ReloadQuests();

    void ReloadAchievements();

    /// <summary>Lights the notice dots when a quest or an achievement has just become claimable.</summary>
    void ShowNoti(bool isClaim, bool isClaimQuest);

    /// <summary>Puts out the notice dots that have nothing left to announce.</summary>
    void CheckTurnOffNoti();
}
