using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Opponents;
using Quelvaris.Game.Combat.Templates;
using Quelvaris.Game.Movesets.Shared;

namespace Quelvaris.Game.Movesets.Roster;

/// <summary>Lana: volleys, and a first skill that lifts the victim before launching it.</summary>
internal sealed class LanaMoves(BaseController self) : VolleyMoves(self, flashes: true)
{
    public void Skill1_1() => Cast(audioSkill1, S1 / 2, Fly(0.6f), Away(1, 4));
    public void Skill1_2() => Cast(audioSkill1, S1 / 2, Fly(0.6f), Away(10, 16));
    public void Skill2() => Cast(audioSkill2, S2, SameReaction, Away(15, 7));
}

/// <summary>Lana, steered by the player.</summary>
internal sealed class LanaController(FighterTemplate template) : PlayerController(template, self => new LanaMoves(self));

/// <summary>Lana, steered by the computer.</summary>
internal sealed class NpcLana(FighterTemplate template) : NpcController(template, self => new LanaMoves(self));
