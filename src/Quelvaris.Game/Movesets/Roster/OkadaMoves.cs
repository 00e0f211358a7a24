using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Opponents;
using Quelvaris.Game.Combat.Templates;
using Quelvaris.Game.Movesets.Shared;

namespace Quelvaris.Game.Movesets.Roster;

/// <summary>Okada: a duelist whose second skill pins the victim for a long throw.</summary>
internal sealed class OkadaMoves(BaseController self) : DuelistMoves(self, comboHits: 3, dive: new(13, 9))
{
    internal override ShadowHiding ShadowHiding => new(Neutral: Soon, UpDown: Soon, Side: Soon);

    public void HitAtk2() => Swing(Attack, Fly(0.6f), Away(17, 3), rooted: true);
    public void HitAtk3() => Swing(Attack, Fly(0.6f), Away(10, 10), rooted: true);
    public void Skill1() => Cast(audioSkill1, S1, Fly(0.6f), Away(10, 16));
    public void Skill2_1() => Cast(audioSkill2, S2 / 2, Stun(0.35f), Away(2, 2));
    public void Skill2_2() => Cast(audioSkill2, S2 / 2, Fly(0.8f), Away(18, 8));
}

/// <summary>Okada, steered by the player.</summary>
internal sealed class OkadaController(FighterTemplate template) : PlayerController(template, self => new OkadaMoves(self));

/// <summary>Okada, steered by the computer.</summary>
internal sealed class NpcOkada(FighterTemplate template) : NpcController(template, self => new OkadaMoves(self));
