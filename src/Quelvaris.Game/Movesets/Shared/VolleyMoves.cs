/*
 * Defines the ground and air attacks shared by the volley fighters, leaving the skills to the
 * derived classes. The flashes argument changes only the visuals, never damage, reaction or knock.
 */
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.State;

namespace Quelvaris.Game.Movesets.Shared;

/// <summary>The volley attacks; with <paramref name="flashes"/> the side attack and the landing flare up.</summary>
internal abstract class VolleyMoves(BaseController self, bool flashes) : MoveSet(self)
{
    /// <summary>
    /// Without flashes the landing effect falls back to the base choice.
    /// </summary>
    internal override EffectEnum DiveLanding => flashes ? EffectEnum.CasseyHitAttackFly3 : base.DiveLanding;

    public virtual void HitAtk1_1() => Swing(Attack / 3, Stun(Third), Away(1, 1), rooted: true);
    public void HitAtk1_2() => Swing(Attack / 3, Fly(0.6f), Away(13, 4));
    public void HitAtk2_1() => Swing(Attack, Fly(0.6f), Away(17, 3), rooted: true);
    /// <summary>
    /// The knock differs by side, 1 to the right against -11 to the left, so it is not a mirrored
    /// pair.
    /// </summary>
    public void HitAtk3_1() => SideShot(Stun(0.35f), Lopsided(right: 1, left: -11, 2));
    public void HitAtk3_2() => SideShot(Fly(0.6f), Away(10, 10));
    /// <summary>
    /// Two halves: an Attack of 30 deals 15 here and 15 in JumpAtk1_2.
    /// </summary>
    public void JumpAtk1_1() => Swing(Attack / 2, Fly(0.4f), Away(1, 3));
    public void JumpAtk1_2() => Swing(Attack / 2, Fly(0.6f), Away(7, 5));
    public void JumpAtk2() => Swing(Attack, Fly(0.5f), Along(18));
    public void JumpAtk3() => Swing(Attack, Stun(0.5f), Away(13, 9));

    /// <summary>
    /// Keeps damage, rooting and the optional flare the same for both side hits, which differ only
    /// in reaction and knock.
    /// </summary>
    private void SideShot(Reaction reaction, Vector2 knock)
    {
        Swing(Attack / 3, reaction, knock, rooted: true);
        if (flashes)
            ShowFacing(EffectEnum.CasseyHitAttackNormal3);
    }
}
