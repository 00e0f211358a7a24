namespace Quelvaris.Game.State.DailyRewards;

/// <summary>What a daily reward or the shop's free video pays.</summary>
internal enum TypeReward
{
    NONE,
    GOLD,
    GEM,
    CHARACTER,
}
