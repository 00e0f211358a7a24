namespace Quelvaris.Game.State.Quests;

/// <summary>One daily quest or achievement, with its progress.</summary>
internal sealed class QuestAchievementElement
{
    public QuestAchievementEnum questAchievementEnum;
    public MissionState missionState;
    public string strContent = "";

    /// <summary>The target of a quest, or the size of one tier of an achievement.</summary>
    public float targetMission;
    public float numberMissionComplete;

    /// <summary>How many tiers of an achievement have been paid.</summary>
    public float numberRewardReceived;
    public List<RewardMisson> listReward = [];

    public bool IsQuest => questAchievementEnum <= QuestAchievementEnum.QuestCompleteAll;

    public bool IsClaimable => missionState == MissionState.CanClaim;

    public float TiersReached => MathF.Truncate(numberMissionComplete / targetMission);

    public float TiersUnpaid => TiersReached - numberRewardReceived;

    /// <summary>What a claim pays: a quest's rewards once, an achievement's for every unpaid tier.</summary>
    public Payout Due =>
        listReward.Aggregate(default(Payout), (sum, reward) => sum + Payout.Of(reward, IsQuest ? 1 : TiersUnpaid));

    /// <summary>Counts progress, and tells whether it made a reward claimable.</summary>
    public bool Advance(float value)
    {
        numberMissionComplete += value;
        bool isEarned = IsQuest
            ? missionState == MissionState.CannotClaim && numberMissionComplete >= targetMission
            : !IsClaimable && TiersUnpaid > 0;
        if (isEarned)
            missionState = MissionState.CanClaim;
        return isEarned;
    }
}
