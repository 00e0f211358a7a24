namespace Quelvaris.Game.State;

/// <summary>The keys of the saved records and flags in the preference store.</summary>
internal static class StaticValue
{
    public const string Tourament = "TouramentData";
    public const string Story = "StoryData";
    public const string ProfileData = "ProfileData";
    public const string Collection = "Collection";
    public const string UserEmpty = "UserEmpty";
    public const string QuestData = "QuestData";
    public const string AchievementData = "AchievementData";
    public const string DailyReward = "DailyReward";

    /// <summary>Present once the first-run records have been written.</summary>
    public const string FirstOpenGame = "FirstOpenGame";

    /// <summary>Never written; the log tells whether a save holds it.</summary>
    public const string SavedDataNew = "SavedDataNew";

    /// <summary>Present once any match has been started.</summary>
    public const string FirstTimePlay = "FIRST_TIME_PLAY";

    /// <summary>Present once the fight tutorial is finished.</summary>
    public const string Tutorial = "Tutorial";

    /// <summary>Present once the tour of the home menu is finished.</summary>
    public const string Tutorial1 = "Tutorial1";

    /// <summary>When the daily quests and deals were last renewed.</summary>
    public const string LastDailyReset = "LastDailyReset";

    /// <summary>Present once the player has answered the rate prompt.</summary>
    public const string RateUs = "RateUs";

    /// <summary>Set to 0 by hand, it mutes the own channels of fighters and skill objects.</summary>
    public const string EnableSound = "enableSound";

    public static IReadOnlyList<string> Records { get; } =
        [Tourament, Story, ProfileData, Collection, UserEmpty, QuestData, AchievementData, DailyReward];
}
