namespace Quelvaris.Game.Meta.Spin;

/// <summary>One segment of the wheel.</summary>
/// <param name="minMaxPercent">The draws that it wins: from the first number up to, but not including, the second.</param>
/// <param name="heapSize">How rich its picture looks, from 0 to 2.</param>
internal sealed record PercentRoll(int[] minMaxPercent, RewardSpin rewardSpine, float valueReward, int heapSize)
{
    public bool IsCharacter => rewardSpine == RewardSpin.Character;
}
