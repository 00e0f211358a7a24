using Quelvaris.Game.Combat.Fighters;

namespace Quelvaris.Game.Combat.Hits;

/// <summary>The pull's box. It lives on a pooled effect, and hits at most once each time it is placed.</summary>
internal sealed class DarazizBoxHitSkill2() : HitBox(owner: null)
{
    private const float ReactionSeconds = 0.6f;

    private bool isArmed;

    public void SetInfor(BaseController baseController) => m_Base = baseController;

    protected override void OnShow()
    {
        base.OnShow();
        isArmed = true;
    }

    protected override void Strike(BaseController owner, BaseController victim)
    {
        if (!isArmed)
            return;

        isArmed = false;
        victim.SetZeroVec();
        victim.GetHit(owner.velocityKnock, isIgnoreDef: true, ReactionSeconds, dmgTake: 0, isHitByCombo: true);
    }
}
