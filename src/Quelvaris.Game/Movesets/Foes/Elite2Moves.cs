using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Templates;
using Quelvaris.Game.Movesets.Shared;

namespace Quelvaris.Game.Movesets.Foes;

/// <summary>Elites with full-strength shoves and a skill of one far-throwing blow.</summary>
internal sealed class Elite2Moves(BaseController self) : OneTwoMoves(self, comboHits: 2)
{
    public void HitAtk2_1() => Shove(Attack);
    public void HitAtk3_1() => Shove(Attack);

    public void Skill1()
    {
        Play(audioSkill1);
        Swing(S1, Fly(0.5f), Away(30, 10));
        ShowFacing(effectSkill1);
    }
}

/// <summary>The elite foes of the second campaign.</summary>
internal sealed class EliteCampaign2(FighterTemplate template) : EliteFoe(template, self => new Elite2Moves(self));
