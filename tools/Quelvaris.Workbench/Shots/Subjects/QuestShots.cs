/*
 * Registers three pictures of the quests screen. MakeProgress gives the first and last a mixture
 * of progress in both quests and achievements, while ClaimMost prepares the picture that taps
 * ClaimAll. Both write straight to the hub's data with the scroll reload turned off.
 */
using Quelvaris.Game.State;
using Quelvaris.Game.State.Quests;
using static Quelvaris.Game.State.Quests.QuestAchievementEnum;

namespace Quelvaris.Workbench.Shots.Subjects;

/// <summary>Both tabs of the quests screen, with rows in every state.</summary>
internal sealed class QuestShots : IShotSubject
{
    public void AddTo(Album album)
    {
        album.Screen("quests", game => game.Tap("Quests"), MakeProgress);
        album.Screen("quests-claimed", game => game.TapThrough("Quests", "ClaimAll"), ClaimMost, settle: 3);
        album.Screen("quests-achievements", game => game.TapThrough("Quests", "AchievementTab"), MakeProgress);
    }

    private static void MakeProgress(ObjectPooling hub)
    {
        // Each entry makes one call with the value 1, so QuestStory3Time, listed twice, gets two
        // calls.
        QuestAchievementEnum[] steps = [QuestLoginGame, QuestStory1Time, QuestStory3Time, QuestStory3Time, QuestSpin3Time];
        foreach (QuestAchievementEnum kind in steps)
            hub.questData.SetProgress(kind, 1, isReLoadScroll: false);
        (QuestAchievementEnum, int)[] totals = [(AchieLogin7Day, 3), (AchieVersus10Time, 12), (AchieSpend10000Gold, 6500)];
        foreach ((QuestAchievementEnum kind, int value) in totals)
            hub.achievementData.SetProgress(kind, value, isReLoadScroll: false);
    }

    private static void ClaimMost(ObjectPooling hub)
    {
        // Walks the enum in its numeric order and stops before QuestVersus3Time, so reordering the
        // members changes which quests are filled.
        for (QuestAchievementEnum kind = QuestLoginGame; kind < QuestVersus3Time; kind++)
            hub.questData.SetProgress(kind, 3, isReLoadScroll: false);
    }
}
