namespace Quelvaris.Game.Meta.Boosters;

/// <summary>The boosters of a story match, in the order of their flags.</summary>
internal enum IndexBooster
{
    BoostAtk = 0,
    BoostHp = 1,
    BoostCooldown = 2,
}
