using Quelvaris.Game.State;

namespace Quelvaris.Game.Combat.Skills;

/// <summary>The design values of a projectile.</summary>
internal sealed record ProjectileTemplate(float radius)
{
    /// <summary>The effect of an impact, if there is one.</summary>
    public EffectEnum? stringGetEffect { get; init; }
    public string audio { get; init; } = "skills/shot";
    public float speed { get; init; } = 25;
    public float speedMoveAfterCollison { get; init; } = 1.3f;

    /// <summary>The seconds over which the hits of the hold are spread; with 0 the projectile hits once and is gone.</summary>
    public float timeLock { get; init; }
    public float numberTakeHit { get; init; } = 4;

    /// <summary>Whether one more hit follows the hold.</summary>
    public bool isPush { get; init; }
    public bool ignoreDef { get; init; }
    public bool isShowEffect { get; init; } = true;
    public bool isShowEffectPush { get; init; } = true;
    public bool notShowExplosionCollisionWithOtherSkill { get; init; }
    public bool autoDisable { get; init; } = true;

    /// <summary>The height of the last effect, unless it is 0.</summary>
    public float yPosWhenDestroySkill { get; init; }
}
