namespace Quelvaris.Game.Combat.Figures;

/// <summary>Where a skill's box shows its effect when it hits.</summary>
internal enum PosAppear
{
    /// <summary>At the victim.</summary>
    TargetCollision,

    /// <summary>Above or below the victim, at the attacker's height.</summary>
    TargetXBaseY,

    /// <summary>At the attacker.</summary>
    BasePos,
}
