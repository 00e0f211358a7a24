namespace Quelvaris.Game.Combat.States;

/// <summary>The values of the "Skill1" and "Skill2" parameters.</summary>
internal enum SkillPhase
{
    None = 0,
    Requested = 1,
    Charged = 2,
    GrabMissed = 3,
}
