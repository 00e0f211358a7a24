using Quelvaris.Game.State;

namespace Quelvaris.Game.Meta.Quests.Quest;

/// <summary>The list of the daily quests.</summary>
internal sealed class ScrollerQuest() : MissionScroller<CellView>(ObjectPooling.THIS.questData);
