namespace Quelvaris.Game.Combat.Arenas;

/// <summary>The names of the camera's shake presets.</summary>
internal static class Shakes
{
    public const string Hit = "ShakeHit";
    public const string Skill = "SkillShake";
    public const string SkillLock = "SkillShakeLock";
    public const string SkillPush = "SkillShakePush";
}
