using Quelvaris.Game.Combat.Fighters;

namespace Quelvaris.Game.Movesets.Shared;

/// <summary>Brawlers who jab and shove in all three ground attacks, the up/down one always in two halves.</summary>
internal abstract class DoubleOneTwoMoves(BaseController self, int comboHits, int sideHits) : OneTwoMoves(self, comboHits)
{
    public void HitAtk2_1() => Jab(Attack / 2);
    public void HitAtk2_2() => Shove(Attack / 2);
    public void HitAtk3_1() => Jab(Attack / sideHits);
    public void HitAtk3_2() => Shove(Attack / sideHits);
}
