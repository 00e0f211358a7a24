namespace Quelvaris.Game.State.Quests;

/// <summary>One reward of a quest, or of each tier of an achievement.</summary>
internal sealed class RewardMisson
{
    public RewardType rewardType;
    public float valueReward;
}
