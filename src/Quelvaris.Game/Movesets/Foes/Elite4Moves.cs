using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Templates;
using Quelvaris.Game.Movesets.Shared;

namespace Quelvaris.Game.Movesets.Foes;

/// <summary>Elites whose side attack and skill throw the victim high.</summary>
internal sealed class Elite4Moves(BaseController self) : OneTwoMoves(self, comboHits: 2)
{
    public void HitAtk2_1() => Shove(Attack);
    public void HitAtk3_1() => Swing(Attack, Fly(0.5f), Away(10, 10));
    public void Skill1() => Cast(audioSkill1, S1, Fly(0.5f), Away(10, 15));
}

/// <summary>The elite foes of the fourth campaign.</summary>
internal sealed class EliteCampaign4(FighterTemplate template) : EliteFoe(template, self => new Elite4Moves(self));
