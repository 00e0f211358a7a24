using Quelvaris.Game.Combat.Fighters;

namespace Quelvaris.Game.Movesets.Shared;

/// <summary>Duelists whose up/down and side attacks hit twice, the side one in <paramref name="sideHits"/> shares.</summary>
internal abstract class FlurryMoves(BaseController self, int comboHits, int sideHits)
    : DuelistMoves(self, comboHits, dive: new(17, 12))
{
    public void HitAtk2_1() => Swing(Attack / 2, Stun(Third), Away(1, 1), rooted: true);
    public void HitAtk2_2() => Swing(Attack / 2, Fly(0.6f), Away(17, 3), rooted: true);
    public void HitAtk3_1() => Swing(Attack / sideHits, Stun(Third), Away(1, 1), rooted: true);
    public void HitAtk3_2() => Swing(Attack / sideHits, Fly(0.6f), Away(10, 10), rooted: true);
}
