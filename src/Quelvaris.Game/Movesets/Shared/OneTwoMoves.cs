using Quelvaris.Game.Combat.Fighters;

namespace Quelvaris.Game.Movesets.Shared;

/// <summary>Brawlers whose neutral combo is a rooted jab that keeps the victim close, then a shove that throws it.</summary>
internal abstract class OneTwoMoves(BaseController self, int comboHits) : BrawlerMoves(self)
{
    public virtual void HitAtk1_1() => Jab(Attack / comboHits);
    public virtual void HitAtk1_2() => Shove(Attack / comboHits);

    protected void Jab(float damage) => Swing(damage, Stun(0.5f), Away(2, 2), rooted: true);
    protected void Shove(float damage, bool rooted = false) => Swing(damage, Fly(0.5f), Away(20, 2), rooted);
}
