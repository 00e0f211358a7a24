namespace Quelvaris.Game.Combat.Fighters;

/// <summary>What the player's fighter is doing, published for the opponent to react to.</summary>
internal enum PlayerState
{
    None = 0,
    KnockBack = 1,
    AttackNormal = 2,
    AttackHorizontal = 3,
    FlyAttackNormal = 4,
    FlyAttackVerticle = 5,
    Skill1 = 6,
    Skill2 = 7,
    Def = 8,
    Dash = 9,
    Jump = 10,
}
