namespace Quelvaris.Game.State.Quests;

internal sealed partial class DataQuestAchievement
{
    /// <summary>Marks an element as paid; a quest counts toward the quest of completing them all.</summary>
    public void SetClaim(QuestAchievementEnum enumQuest_Achie)
    {
        if (GetQuestAchievementById(enumQuest_Achie) is not { } element)
            return;
        Settle(element, MissionState.Claimed);
        Refresh(element.IsQuest);
    }

    /// <summary>Claims one quest or achievement, and returns what the wallet is to pay: nothing unless claimable.</summary>
    public Payout Claim(QuestAchievementEnum kind)
    {
        if (GetQuestAchievementById(kind) is not { IsClaimable: true } element)
            return default;
        Payout payout = element.Due;
        SetClaim(kind);
        return payout;
    }

    /// <summary>Claims all that is claimable now; what these claims make claimable waits for the next one.</summary>
    public Payout ClaimAll()
    {
        Payout total = default;
        // Settling a quest can sort the list, so a copy is walked.
        foreach (QuestAchievementElement element in listQuestAchievementElement.FindAll(element => element.IsClaimable))
        {
            total += element.Due;
            Settle(element, element.IsQuest ? MissionState.Claimed : MissionState.CannotClaim);
        }

        Refresh(listQuestAchievementElement.Exists(element => element.IsQuest));
        return total;
    }

    private void Settle(QuestAchievementElement element, MissionState state)
    {
        element.missionState = state;
        if (element.IsQuest)
            SetProgress(QuestAchievementEnum.QuestCompleteAll, 1, isReLoadScroll: false);
        else
            element.numberRewardReceived = element.TiersReached;
    }
}
