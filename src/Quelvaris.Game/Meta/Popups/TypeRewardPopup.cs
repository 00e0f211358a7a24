namespace Quelvaris.Game.Meta.Popups;

/// <summary>What the reward popup offers besides the plain amounts.</summary>
internal enum TypeRewardPopup
{
    Claim = 0,
    RewardX2 = 1,
    RewardX3 = 2,
}
