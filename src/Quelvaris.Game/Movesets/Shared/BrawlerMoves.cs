using Quelvaris.Game.Combat.Fighters;

namespace Quelvaris.Game.Movesets.Shared;

/// <summary>The air attacks of the brawlers, which shove the victim without sending it flying.</summary>
internal abstract class BrawlerMoves(BaseController self) : MoveSet(self)
{
    public void JumpAtk1() => Swing(Attack, Stun(0.5f), Away(7, 7));
    public void JumpAtk2() => Swing(Attack, Stun(0.5f), Away(10, 2));
    public void JumpAtk3() => Swing(Attack, Stun(0.5f), Away(10, 6));
}
