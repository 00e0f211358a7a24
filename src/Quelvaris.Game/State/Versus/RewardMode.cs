namespace Quelvaris.Game.State.Versus;

/// <summary>The pay for a versus win at one difficulty.</summary>
internal sealed class RewardMode
{
    public int rewardGolds;
    public int rewardGems;
}
