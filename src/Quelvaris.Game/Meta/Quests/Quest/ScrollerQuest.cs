using static Quelvaris.Game.State.HubAccess;

namespace Quelvaris.Game.Meta.Quests.Quest;

/// <summary>The list of the daily quests.</summary>
internal sealed class ScrollerQuest() : MissionScroller<CellView>(Hub.questData);
