namespace Quelvaris.Game.State.Roster;

/// <summary>How a fighter is obtained; <see cref="None"/> means that it is owned.</summary>
internal enum UnlockType
{
    None = 0,
    UnlockGold = 1,
    UnlockGems = 2,
    UnlockBySpin = 4,
    UnlockByDailyReward = 5,
    CommingSoon = 6,
    Gift = 7,
}
