namespace Quelvaris.Workbench.Bots;

/// <summary>Which bot plays the player's side of a soak's matches.</summary>
internal enum BotKind
{
    /// <summary>Plays like a fair human.</summary>
    Sensible,

    /// <summary>Presses keys at random, as a newcomer who mashes might.</summary>
    Mash,

    /// <summary>Stands still.</summary>
    Idle,
}
