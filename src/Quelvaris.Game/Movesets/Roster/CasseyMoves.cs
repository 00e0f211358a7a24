using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Opponents;
using Quelvaris.Game.Combat.Templates;
using Quelvaris.Game.Movesets.Shared;
using Quelvaris.Game.State;

namespace Quelvaris.Game.Movesets.Roster;

/// <summary>Cassey: volleys, a launching first skill and a second skill of two hits.</summary>
internal sealed class CasseyMoves(BaseController self) : VolleyMoves(self, flashes: true)
{
    public void Skill1()
    {
        Cast(audioSkill1, S1, Fly(0.6f), Away(10, 16));
        Show(EffectEnum.CasseySkill1);
    }

    public void Skill2_1() => Cast(audioSkill2, S2 / 2, Fly(0.5f), Away(2, 3));
    public void Skill2_2() => Prepare(S2 / 2, SameReaction, Away(15, 4));
}

/// <summary>Cassey, steered by the player.</summary>
internal sealed class CasseyController(FighterTemplate template) : PlayerController(template, self => new CasseyMoves(self));

/// <summary>Cassey, steered by the computer.</summary>
internal sealed class NpcCasseyController(FighterTemplate template) : NpcController(template, self => new CasseyMoves(self));
