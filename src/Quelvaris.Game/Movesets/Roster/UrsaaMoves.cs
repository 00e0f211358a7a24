using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Opponents;
using Quelvaris.Game.Combat.Templates;
using Quelvaris.Game.Movesets.Shared;

namespace Quelvaris.Game.Movesets.Roster;

/// <summary>Ursaa: single heavy blows, and a first skill that launches the victim high.</summary>
internal sealed class UrsaaMoves(BaseController self) : DuelistMoves(self, comboHits: 3, dive: new(13, 9))
{
    internal override ShadowHiding ShadowHiding => new(Neutral: Soon, UpDown: Soon);

    public void HitAtk2_1() => Swing(Attack, Fly(0.6f), Away(17, 3), rooted: true);
    public void HitAtk3_1() => Swing(Attack, Fly(0.6f), Away(10, 10), rooted: true);
    public void Skill1() => Cast(audioSkill1, S1, Fly(0.6f), Away(10, 16));
    public void Skill2() => Cast(audioSkill2, S2, Fly(0.6f), Away(15, 8));
}

/// <summary>Ursaa, steered by the player.</summary>
internal sealed class UrsaaController(FighterTemplate template) : PlayerController(template, self => new UrsaaMoves(self));

/// <summary>Ursaa, steered by the computer.</summary>
internal sealed class NpcUrsaaController(FighterTemplate template) : NpcController(template, self => new UrsaaMoves(self));
