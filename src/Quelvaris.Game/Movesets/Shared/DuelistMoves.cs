using Quelvaris.Game.Combat.Fighters;

namespace Quelvaris.Game.Movesets.Shared;

/// <summary>The duelists' neutral combo of <paramref name="comboHits"/> equal shares, and their aimed air attacks.</summary>
internal abstract class DuelistMoves(BaseController self, int comboHits, Vector2 dive) : MoveSet(self)
{
    protected float ComboShare => Attack / comboHits;

    public virtual void HitAtk1_1() => Swing(ComboShare, Stun(Third), Away(1, 1), rooted: true);
    public virtual void HitAtk1_2() => Swing(ComboShare, Fly(0.6f), Away(13, 4));
    public void JumpAtk1() => Swing(Attack, Fly(0.5f), Along(15));
    public virtual void JumpAtk2() => Swing(Attack, Fly(0.5f), Along(18));
    public void JumpAtk3() => Swing(Attack, Stun(0.5f), Away(dive.X, dive.Y));
}
