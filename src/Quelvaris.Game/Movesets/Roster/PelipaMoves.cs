using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Opponents;
using Quelvaris.Game.Combat.Templates;
using Quelvaris.Game.Movesets.Shared;

namespace Quelvaris.Game.Movesets.Roster;

/// <summary>Pelipa: volleys without the flashes, and a second skill that juggles the victim.</summary>
internal sealed class PelipaMoves(BaseController self) : VolleyMoves(self, flashes: false)
{
    internal override ShadowHiding ShadowHiding => new(Neutral: Soon, UpDown: Soon, Side: Soon);

    public void Skill1() => Cast(audioSkill1, S1, Fly(0.6f), Away(10, 16));
    public void Skill2_1() => Cast(audioSkill2, S2 / 2, Fly(0.6f), Away(1, 5));
    public void Skill2_2() => Prepare(S2 / 2, Fly(0.7f), Away(15, 4));
}

/// <summary>Pelipa, steered by the player.</summary>
internal sealed class PelipaController(FighterTemplate template) : PlayerController(template, self => new PelipaMoves(self));

/// <summary>Pelipa, steered by the computer.</summary>
internal sealed class NpcPelipa(FighterTemplate template) : NpcController(template, self => new PelipaMoves(self));
