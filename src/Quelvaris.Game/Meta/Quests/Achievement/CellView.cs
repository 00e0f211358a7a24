using Quelvaris.Game.State.Quests;
using static Quelvaris.Game.State.HubAccess;

namespace Quelvaris.Game.Meta.Quests.Achievement;

/// <summary>The row of an achievement, which is never finished: its target is always the first unpaid tier.</summary>
internal sealed class CellView : MissionCell
{
    protected override DataQuestAchievement Record => Hub.achievementData;

    protected override (float Progress, float Target, MissionState State) Read(QuestAchievementElement element) => (
        element.numberMissionComplete,
        element.targetMission * (element.numberRewardReceived + 1),
        element.TiersUnpaid > 0 ? MissionState.CanClaim : MissionState.CannotClaim);

    protected override Payout Claim() => Record.Claim(Kind);
}
