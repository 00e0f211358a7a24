namespace Quelvaris.Game.Combat.States;

/// <summary>The values of the "Hit" parameter: none, one of four reactions asked for, or a reaction under way.</summary>
internal enum HitPhase
{
    None = 0,
    Flying = 1,
    Recoil2 = 2,
    Recoil3 = 3,
    Recoil4 = 4,
    Reeling = 5,
}
