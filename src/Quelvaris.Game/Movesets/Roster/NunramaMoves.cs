using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Opponents;
using Quelvaris.Game.Combat.Templates;
using Quelvaris.Game.Movesets.Shared;

namespace Quelvaris.Game.Movesets.Roster;

/// <summary>Nunrama: volleys, a launching first skill and a second that keeps the victim close.</summary>
internal sealed class NunramaMoves(BaseController self) : VolleyMoves(self, flashes: true)
{
    public void Skill1() => Cast(audioSkill1, S1, Fly(0.6f), Away(10, 16));
    public void Skill2() => Cast(audioSkill2, S2, Fly(0.5f), Away(2, 3));
}

/// <summary>Nunrama, steered by the player.</summary>
internal sealed class NunramaController(FighterTemplate template) : PlayerController(template, self => new NunramaMoves(self));

/// <summary>Nunrama, steered by the computer.</summary>
internal sealed class NpcNunrama(FighterTemplate template) : NpcController(template, self => new NunramaMoves(self));
