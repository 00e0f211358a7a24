/*
 * Extends the shared duelist moves and gives both controllers the same set. In the paired handlers
 * the first hit stuns with a small push that keeps the victim near, and the second sends it
 * flying. Swapping their order in a clip would throw the victim out before the light hit.
 */
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Opponents;
using Quelvaris.Game.Combat.Templates;
using Quelvaris.Game.Movesets.Shared;

namespace Quelvaris.Game.Movesets.Roster;

/// <summary>Kinggu: a duelist whose every ground attack hits twice and stuns for long.</summary>
internal sealed class KingguMoves(BaseController self) : DuelistMoves(self, comboHits: 3, dive: new(17, 12))
{
    internal override ShadowHiding ShadowHiding => new(UpDown: Soon, Side: Soon);

    public override void HitAtk1_2() => Swing(ComboShare, Fly(0.7f), Away(13, 4));
    public void HitAtk2_1() => Swing(Attack / 2, Stun(0.6f), Away(1, 2), rooted: true);
    public void HitAtk2_2() => Swing(Attack / 2, Fly(0.7f), Away(17, 3), rooted: true);
    /// <summary>
    /// Both side handlers deal a third, not a half, so one call of each gives about two thirds of
    /// an Attack; each call rolls Attack anew.
    /// </summary>
    public void HitAtk3_1() => Swing(Attack / 3, Stun(0.6f), Away(1, 2), rooted: true);
    public void HitAtk3_2() => Swing(Attack / 3, Fly(0.7f), Away(15, 10), rooted: true);
    public void Skill1() => Cast(audioSkill1, S1, Stun(0.7f), Away(15, 10));
    public void Skill2_1() => Cast(audioSkill2, S2 / 2, Stun(0.6f), Away(1, 3));
    /// <summary>
    /// Prepare plays nothing, so the skill's sound comes from Skill2_1 alone.
    /// </summary>
    public void Skill2_2() => Prepare(S2 / 2, Fly(0.8f), Away(20, 6));
}

/// <summary>Kinggu, steered by the player.</summary>
internal sealed class KingguController(FighterTemplate template) : PlayerController(template, self => new KingguMoves(self));

/// <summary>Kinggu, steered by the computer.</summary>
internal sealed class NpcKinggu(FighterTemplate template) : NpcController(template, self => new KingguMoves(self));
