using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Templates;

namespace Quelvaris.Game.Movesets.Foes;

/// <summary>Heavy elites whose skill is a string of hits.</summary>
internal sealed class Elite7Moves(BaseController self) : HeavyEliteMoves(self)
{
    public void Skill1_1() => Cast(audioSkill1, S1 / 3, Stun(0.5f), Away(1, 3));
    public void Skill1_2() => Prepare(S1 / 3, Fly(0.5f), Away(30, 10));
}

/// <summary>The elite foes of the seventh campaign.</summary>
internal sealed class EliteCampaign7(FighterTemplate template) : EliteFoe(template, self => new Elite7Moves(self));
