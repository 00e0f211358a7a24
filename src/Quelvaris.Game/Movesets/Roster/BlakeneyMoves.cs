using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Opponents;
using Quelvaris.Game.Combat.Templates;
using Quelvaris.Game.Movesets.Shared;

namespace Quelvaris.Game.Movesets.Roster;

/// <summary>Blakeney: volleys, a launching first skill and a second skill of two hits.</summary>
internal sealed class BlakeneyMoves(BaseController self) : VolleyMoves(self, flashes: true)
{
    public void Skill1() => Cast(audioSkill1, S1, Fly(0.6f), Away(10, 16));
    public void Skill2_1() => Cast(audioSkill2, S2 / 2, Fly(0.5f), Away(2, 3));
    public void Skill2_2() => Prepare(S2 / 2, Self.isPlayer ? Fly(0.5f) : SameReaction, Away(15, 4));
}

/// <summary>Blakeney, steered by the player.</summary>
internal sealed class BlakeneyController(FighterTemplate template) : PlayerController(template, self => new BlakeneyMoves(self));

/// <summary>Blakeney, steered by the computer.</summary>
internal sealed class NpcBlakeney(FighterTemplate template) : NpcController(template, self => new BlakeneyMoves(self));
