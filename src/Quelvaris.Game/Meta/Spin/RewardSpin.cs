namespace Quelvaris.Game.Meta.Spin;

/// <summary>What a segment of the wheel pays.</summary>
internal enum RewardSpin
{
    Gold,
    Gems,
    Character,
}
