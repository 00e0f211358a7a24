using Quelvaris.Game.State;

namespace Quelvaris.Game.Meta.Quests.Achievement;

/// <summary>The list of the achievements.</summary>
internal sealed class ScrollerAchievement() : MissionScroller<CellView>(ObjectPooling.THIS.achievementData);
