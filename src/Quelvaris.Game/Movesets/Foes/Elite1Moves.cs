using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Templates;
using Quelvaris.Game.Movesets.Shared;

namespace Quelvaris.Game.Movesets.Foes;

/// <summary>Elites with rooted shoves and a skill of two hits.</summary>
internal sealed class Elite1Moves(BaseController self) : OneTwoMoves(self, comboHits: 2)
{
    public void HitAtk2() => Shove(Attack, rooted: true);
    public void HitAtk3() => Shove(Attack, rooted: true);
    public void Skill1_1() => Cast(audioSkill1, S1 / 2, Stun(0.5f), Lopsided(right: 2, left: -3, 3));

    public void Skill1_2()
    {
        Prepare(S1 / 2, Fly(0.5f), Away(30, 10));
        ShowFacing(effectSkill1);
    }
}

/// <summary>The elite foes of the first campaign.</summary>
internal sealed class EliteCampaign1(FighterTemplate template) : EliteFoe(template, self => new Elite1Moves(self));
