namespace Quelvaris.Game.State.Quests;

/// <summary>Whether a quest or an achievement is in progress, waiting to be paid, or paid.</summary>
internal enum MissionState
{
    CannotClaim,
    CanClaim,
    Claimed,
}
