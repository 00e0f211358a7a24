namespace Quelvaris.Game.State.Quests;

/// <summary>The currency of a reward; everything but <see cref="Gold"/> is paid in gems.</summary>
internal enum RewardType
{
    Gold,
    Gem,
    CharacterId,
}
