/*
 * IsQuest compares with QuestCompleteAll, so a new quest belongs before that member and a new
 * achievement after it; inserting either renumbers the members that follow.
 */
namespace Quelvaris.Game.State.Quests;

/// <summary>The nine daily quests, then the seven achievements.</summary>
internal enum QuestAchievementEnum
{
    QuestLoginGame,
    QuestStory1Time,
    QuestStory3Time,
    QuestSpin1Time,
    QuestSpin3Time,
    QuestVersus1Time,
    QuestVersus3Time,
    QuestJoinTournament,
    QuestCompleteAll,

    AchieLogin7Day,
    AchieVersus10Time,
    AchieCompelete10Story,
    AchieWinLoseTournament10Time,
    AchieSpend10000Gold,
    AchieSpend100Gem,
    AchieSpin30Time,
}
