/*
 * Reads and claims a daily quest from Hub.questData, taking its state as stored in the element.
 */
using Quelvaris.Game.State.Quests;
using static Quelvaris.Game.State.HubAccess;

namespace Quelvaris.Game.Meta.Quests.Quest;

/// <summary>The row of a daily quest, whose count stops at its target.</summary>
internal sealed class CellView : MissionCell
{
    protected override DataQuestAchievement Record => Hub.questData;

    /// <summary>
    /// Caps the count, so 5 done of 3 reads as 3 of 3 and the bar ends exactly full.
    /// </summary>
    protected override (float Progress, float Target, MissionState State) Read(QuestAchievementElement element) =>
        (MathF.Min(element.numberMissionComplete, element.targetMission), element.targetMission, element.missionState);

    protected override Payout Claim()
    {
        PlayClick();
        return Record.Claim(Kind);
    }
}
