using Quelvaris.Game.State.Quests;

namespace Quelvaris.Game.Meta.Quests;

/// <summary>An entry of the quest or achievement list. Its cell looks the mission up whenever it is filled.</summary>
internal sealed record Data(QuestAchievementEnum questAchievementEnum);
