namespace Quelvaris.Game.State.Quests;

/// <summary>The coins and gems that a claim hands to the wallet.</summary>
internal readonly record struct Payout(float Gold, float Gems)
{
    public static Payout operator +(Payout a, Payout b) => new(a.Gold + b.Gold, a.Gems + b.Gems);

    public static Payout Of(RewardMisson reward, float times) =>
        reward.rewardType == RewardType.Gold ? new(reward.valueReward * times, 0) : new(0, reward.valueReward * times);
}
