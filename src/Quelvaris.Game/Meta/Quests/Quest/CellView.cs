using Quelvaris.Game.State;
using Quelvaris.Game.State.Quests;

namespace Quelvaris.Game.Meta.Quests.Quest;

/// <summary>The row of a daily quest, whose count stops at its target.</summary>
internal sealed class CellView : MissionCell
{
    protected override (float Progress, float Target, MissionState State) Read(QuestAchievementElement element) =>
        (MathF.Min(element.numberMissionComplete, element.targetMission), element.targetMission, element.missionState);

    protected override Payout Claim()
    {
        ObjectPooling.SoundManager.PlayClick();
        return ObjectPooling.THIS.questData.Claim(Kind);
    }
}
