using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Figures;
using Quelvaris.Game.State;

namespace Quelvaris.Game.Combat.Hits;

/// <summary>The box of a skill, which stops the victim dead and hits even while its owner reels.</summary>
internal sealed class BoxHitSkill(BaseController fighter) : HitBox(fighter)
{
    private const float ReactionSeconds = 0.6f;

    /// <summary>The effect of a hit; <see cref="EffectEnum.BlinkEffect"/> stands for none.</summary>
    public EffectEnum effectEnum;
    public TypeSkill typeSkill;
    public PosAppear posAppear;

    protected override void Strike(BaseController owner, BaseController victim)
    {
        victim.SetZeroVec();
        bool isIgnoreDef = typeSkill == TypeSkill.Skill2;
        victim.GetHit(owner.velocityKnock, isIgnoreDef, ReactionSeconds, dmgTake: 0, isHitByCombo: true);
        if (effectEnum == EffectEnum.BlinkEffect)
            return;

        Vector2 place = posAppear switch
        {
            PosAppear.TargetCollision => victim.Position,
            PosAppear.TargetXBaseY => victim.Position with { Y = owner.Position.Y },
            _ => owner.Position,
        };
        PooledEffects.Show(effectEnum, place, owner.Facing);
    }
}
