using Quelvaris.Game.Combat.Fighters;

namespace Quelvaris.Game.Movesets.Shared;

/// <summary>The quick attacks of the skirmishers, which pop the victim up and stun it only briefly.</summary>
internal abstract class SkirmisherMoves(BaseController self, float finisherStun, bool rooted = false) : MoveSet(self)
{
    public void HitAtk1_1() => Swing(Attack / 3, Stun(0.3f), Away(0, 5), rooted);
    public void HitAtk1_2() => Swing(Attack / 3, Fly(finisherStun), Away(12, 7), rooted);
    public virtual void HitAtk2_1() => Swing(Attack / 2, Stun(0.3f), Away(0, 5), rooted);
    public virtual void HitAtk3() => Swing(Attack / 2, Stun(0.3f), Away(15, 4));
    public void JumpAtk1() => Swing(Attack, Fly(0.3f), Away(10, -5));
    public void JumpAtk2() => Swing(Attack, Fly(0.5f), Away(20, 2));
    public void JumpAtk3() => Swing(Attack, Fly(0.5f), Away(18, 7));
}
