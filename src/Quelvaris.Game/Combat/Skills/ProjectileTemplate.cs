using Quelvaris.Game.State;

namespace Quelvaris.Game.Combat.Skills;

/// <summary>The design values of a projectile.</summary>
internal sealed record ProjectileTemplate(float radius)
{
    /// <summary>The effect of an impact, if there is one.</summary>
    public EffectEnum? stringGetEffect { get; set; }
    public string audio { get; set; } = "skills/shot";
    public float speed { get; set; } = 25;
    public float speedMoveAfterCollison { get; set; } = 1.3f;

    /// <summary>The seconds over which the hits of the hold are spread; with 0 the projectile hits once and is gone.</summary>
    public float timeLock { get; set; }
    public float numberTakeHit { get; set; } = 4;

    /// <summary>Whether one more hit follows the hold.</summary>
    public bool isPush { get; set; }
    public bool ignoreDef { get; set; }
    public bool isShowEffect { get; set; } = true;
    public bool isShowEffectPush { get; set; } = true;
    public bool notShowExplosionCollisionWithOtherSkill { get; set; }
    public bool autoDisable { get; set; } = true;

    /// <summary>The height of the last effect, unless it is 0.</summary>
    public float yPosWhenDestroySkill { get; set; }
}
