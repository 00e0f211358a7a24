/*
 * Splits every ground attack into a jab and a shove of half an Attack each, while the skill lands
 * whole; EliteCampaign8 passes a factory for these moves to EliteFoe, which rules out a second
 * skill.
 */
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Templates;
using Quelvaris.Game.Movesets.Shared;

namespace Quelvaris.Game.Movesets.Foes;

/// <summary>Elites who stay rooted through every jab and shove.</summary>
internal sealed class Elite8Moves(BaseController self) : OneTwoMoves(self, comboHits: 2)
{
    public override void HitAtk1_2() => Shove(Attack / 2, rooted: true);
    public void HitAtk2_1() => Jab(Attack / 2);
    /// <summary>
    /// Attack is rolled again here: after a roll of 100 for the jab and 120 now, the halves are 50
    /// and 60.
    /// </summary>
    public void HitAtk2_2() => Shove(Attack / 2, rooted: true);
    public void HitAtk3() => Jab(Attack / 2);
    public void HitAtk3_2() => Shove(Attack / 2, rooted: true);

    public void Skill1()
    {
        Cast(audioSkill1, S1, Fly(0.5f), Away(30, 10));
        ShowFacing(effectSkill1);
    }
}

/// <summary>The elite foes of the eighth campaign.</summary>
internal sealed class EliteCampaign8(FighterTemplate template) : EliteFoe(template, self => new Elite8Moves(self));
