using Quelvaris.Engine.Scenes;
using Quelvaris.Game.Combat.Arenas;
using Quelvaris.Game.Combat.Fighters;

namespace Quelvaris.Game.Combat.Hits;

/// <summary>A skill box that makes no weapon sound and leaves a fresh copy of its own effect at each hit.</summary>
internal sealed class BoxSkill1(BaseController fighter, Func<Node> hitEffect) : HitBox(fighter)
{
    private const float ReactionSeconds = 0.5f;

    protected override void Strike(BaseController owner, BaseController victim)
    {
        Arena.THIS.Add(hitEffect()).Position = victim.Position;
        World.Log("Hit Collision");
        victim.GetHit(owner.velocityKnock, isIgnoreDef: false, ReactionSeconds, dmgTake: 0, isHitByCombo: false);
    }
}
