using static Quelvaris.Game.State.HubAccess;

namespace Quelvaris.Game.Meta.Quests.Achievement;

/// <summary>The list of the achievements.</summary>
internal sealed class ScrollerAchievement() : MissionScroller<CellView>(Hub.achievementData);
