namespace Quelvaris.Game.Meta.Shop;

/// <summary>Where a deal stands in its row today.</summary>
internal enum DealState
{
    CanClaim = 0,
    Claimed = 1,
    CanNotClaim = 2,
}
