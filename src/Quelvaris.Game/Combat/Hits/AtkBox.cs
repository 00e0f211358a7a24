using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.State;

namespace Quelvaris.Game.Combat.Hits;

/// <summary>The box of a normal attack, which is harmless while its owner reels.</summary>
internal sealed class AtkBox(BaseController fighter) : HitBox(fighter)
{
    private const float ReactionSeconds = 0.3f;

    public EffectEnum effectHit;

    protected override void Strike(BaseController owner, BaseController victim)
    {
        World.Log("Hit Collision");
        if (owner.isHitting)
            return;

        PooledEffects.Show(effectHit, victim.Position, owner.Facing);
        victim.GetHit(owner.velocityKnock, isIgnoreDef: false, ReactionSeconds, dmgTake: 0, isHitByCombo: true);
    }
}
