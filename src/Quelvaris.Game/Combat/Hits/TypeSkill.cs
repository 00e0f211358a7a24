namespace Quelvaris.Game.Combat.Hits;

/// <summary>Which of a fighter's skills a box belongs to.</summary>
internal enum TypeSkill
{
    Skill1 = 0,
    Skill2 = 1,
}
