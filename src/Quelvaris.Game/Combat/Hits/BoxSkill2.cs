using Quelvaris.Engine.Physics;
using Quelvaris.Game.Combat.Fighters;

namespace Quelvaris.Game.Combat.Hits;

/// <summary>The grab box, which ends its owner's rush on the opponent or on a wall.</summary>
internal sealed class BoxSkill2(BaseController fighter) : HitBox(fighter)
{
    protected override void OnContact(Zone other)
    {
        if (other.Tag == ObjTag.Ground)
            m_Base?.StopDashSkill2();
        else
            base.OnContact(other);
    }

    protected override void Strike(BaseController owner, BaseController victim)
    {
        if (!owner.isHitting && !victim.canNotTakeDmg && !victim.isDead)
            owner.Catch(GlobalPosition);
    }
}
