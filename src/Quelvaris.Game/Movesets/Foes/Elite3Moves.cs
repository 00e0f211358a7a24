using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Templates;
using Quelvaris.Game.Movesets.Shared;

namespace Quelvaris.Game.Movesets.Foes;

/// <summary>Elites who jab and shove, and whose skill lifts the victim for a full-strength second hit.</summary>
internal sealed class Elite3Moves(BaseController self) : DoubleOneTwoMoves(self, comboHits: 2, sideHits: 2)
{
    public override void HitAtk1_2() => Shove(Attack / 2, rooted: true);
    public void Skill1_1() => Cast(audioSkill1, S1 / 2, Fly(0.8f), Lopsided(right: 1, left: 1, 2));

    public void Skill1_2()
    {
        Prepare(S1, Fly(0.5f), Away(25, 10));
        ShowFacing(effectSkill1);
    }
}

/// <summary>The elite foes of the third campaign.</summary>
internal sealed class EliteCampaign3(FighterTemplate template) : EliteFoe(template, self => new Elite3Moves(self));
