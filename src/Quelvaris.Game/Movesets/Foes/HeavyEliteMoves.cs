using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Movesets.Shared;

namespace Quelvaris.Game.Movesets.Foes;

/// <summary>The attacks of the elites with a long, weak neutral combo and two full-strength launchers.</summary>
internal abstract class HeavyEliteMoves(BaseController self) : OneTwoMoves(self, comboHits: 5)
{
    public override void HitAtk1_1() => Swing(Attack / 5, Stun(0.5f), Away(0.5f, 2), rooted: true);
    public void HitAtk2() => Swing(Attack, Fly(0.5f), Away(15, 10));
    public void HitAtk3() => Swing(Attack, Fly(0.5f), Away(20, 4));
}
