/*
 * Keeps emblem and destination of a mission together in one table, LeadOf, from which the three
 * public methods read. HasLead and Follow therefore agree: a Go button is enabled exactly when
 * following it does something. The actions look up Menu when they are run, not when a row merely
 * asks for its emblem.
 */
using Quelvaris.Game.Meta.Popups;
using Quelvaris.Game.State.Adverts;
using Quelvaris.Game.State.Quests;
using static Quelvaris.Game.State.HubAccess;
using static Quelvaris.Game.State.Quests.QuestAchievementEnum;

namespace Quelvaris.Game.Meta.Quests;

/// <summary>For each quest and achievement, its emblem and the way to the screen where it is advanced.</summary>
internal static class MissionLeads
{
    public static string EmblemOf(QuestAchievementEnum kind) => LeadOf(kind).Emblem;

    public static bool HasLead(QuestAchievementEnum kind) => LeadOf(kind).Go is not null;

    public static void Follow(QuestAchievementEnum kind) => LeadOf(kind).Go?.Invoke();

    /// <summary>
    /// A kind without a line of its own gets the "daily" emblem and no action, so its Go button is
    /// disabled. To give a new mission a destination, add it here.
    /// </summary>
    private static (string Emblem, Action? Go) LeadOf(QuestAchievementEnum kind) => kind switch
    {
        QuestStory1Time or QuestStory3Time or AchieCompelete10Story => ("story", () => Menu.ClickStoryPanel()),
        QuestSpin1Time or QuestSpin3Time or AchieSpin30Time => ("spin", () => Menu.OpenSpinPanel()),
        QuestVersus1Time or QuestVersus3Time or AchieVersus10Time => ("versus", OpenModes),
        QuestJoinTournament or AchieWinLoseTournament10Time => ("trophy", OpenModes),
        QuestCompleteAll => ("crown", ExplainCompleteAll),
        AchieLogin7Day => ("daily", () => Menu.ClickDailyReward()),
        AchieSpend10000Gold => ("coins", BrowseHeroes),
        AchieSpend100Gem => ("currency-1", BrowseHeroes),
        _ => ("daily", null),
    };

    private static void OpenModes() => Menu.ClickMode(0);

    private static void BrowseHeroes() => Menu.ClickUIHero(isMainClick: true);

    /// <summary>
    /// Completing all quests has no screen to go to, so a notice is opened instead.
    /// </summary>
    private static void ExplainCompleteAll()
    {
        PlayClick();
        PopupNotice.THIS.OpenPanel(TypeNotice.ClickGoAllQuest);
    }
}
