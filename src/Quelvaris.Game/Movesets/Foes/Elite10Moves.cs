using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Templates;

namespace Quelvaris.Game.Movesets.Foes;

/// <summary>Heavy elites whose skill is one far-throwing blow.</summary>
internal sealed class Elite10Moves(BaseController self) : HeavyEliteMoves(self)
{
    public void Skill1() => Cast(audioSkill1, S1, Fly(0.5f), Away(30, 10));
}

/// <summary>The elite foes of the tenth campaign.</summary>
internal sealed class EliteCampaign10(FighterTemplate template) : EliteFoe(template, self => new Elite10Moves(self));
