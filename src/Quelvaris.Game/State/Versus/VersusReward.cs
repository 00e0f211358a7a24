namespace Quelvaris.Game.State.Versus;

/// <summary>The pay for a versus win, indexed by difficulty.</summary>
internal sealed class VersusReward
{
    public List<RewardMode> listReward = [];

    private RewardMode Current => listReward[(int)ObjectPooling.THIS.UserEmpty.versusMode];

    public int RewardGold() => Current.rewardGolds;

    public int RewardGem() => Current.rewardGems;
}
