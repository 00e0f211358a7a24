namespace Quelvaris.Game.Combat.Skills;

/// <summary>The layers by which beams and projectiles recognise the other side's.</summary>
internal static class SkillLayers
{
    public const string Player = "SkillPlayer";
    public const string Enemy = "SkillEnemy";
}
