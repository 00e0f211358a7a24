namespace Quelvaris.Game.State.DailyRewards;

/// <summary>What one day of the calendar pays.</summary>
internal sealed class RewardDaily
{
    public TypeReward typeReward;

    /// <summary>The amount of coins or gems, or the number of the fighter's <see cref="CharacterID"/>.</summary>
    public float valueReward;
}
