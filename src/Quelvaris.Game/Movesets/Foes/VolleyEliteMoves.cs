using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Templates;
using Quelvaris.Game.Movesets.Shared;

namespace Quelvaris.Game.Movesets.Foes;

/// <summary>Elites who fight with volleys and a launching skill.</summary>
internal sealed class VolleyEliteMoves(BaseController self, float openerStun) : VolleyMoves(self, flashes: true)
{
    public override void HitAtk1_1() => Swing(Attack / 3, Stun(openerStun), Away(1, 1), rooted: true);
    public void Skill1() => Cast(audioSkill1, S1, Fly(0.6f), Away(10, 16));
}

/// <summary>The elite foes of the fifth campaign.</summary>
internal sealed class EliteCampaign5(FighterTemplate template)
    : EliteFoe(template, self => new VolleyEliteMoves(self, openerStun: MoveSet.Third));

/// <summary>The elite foes of the ninth campaign.</summary>
internal sealed class EliteCampaign9(FighterTemplate template)
    : EliteFoe(template, self => new VolleyEliteMoves(self, openerStun: 0.5f));
