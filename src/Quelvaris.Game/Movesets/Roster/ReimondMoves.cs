/*
 * Defines a duelist whose up/down and side attacks are one rooted blow each at full Attack, and
 * whose second skill is split into a stun and a throw. The neutral combo and the other two air
 * attacks are inherited from DuelistMoves.
 */
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Opponents;
using Quelvaris.Game.Combat.Templates;
using Quelvaris.Game.Movesets.Shared;
using Quelvaris.Game.State;

namespace Quelvaris.Game.Movesets.Roster;

/// <summary>Reimond: hard single blows, and a second skill that ends in a cloud of smoke.</summary>
internal sealed class ReimondMoves(BaseController self) : DuelistMoves(self, comboHits: 3, dive: new(13, 9))
{
    internal override ShadowHiding ShadowHiding => new(UpDown: Soon, Side: Soon);

    public void HitAtk2() => Swing(Attack, Fly(0.6f), Away(17, 7), rooted: true);
    public void HitAtk3() => Swing(Attack, Fly(0.6f), Away(15, 10), rooted: true);
    /// <summary>
    /// Swaps the inherited knock along the aim for a fixed one, and keeps the damage and reaction.
    /// </summary>
    public override void JumpAtk2() => Swing(Attack, Fly(0.5f), Away(12, 1));
    public void Skill1() => Cast(audioSkill1, S1, Fly(0.6f), Away(18, 4));
    /// <summary>
    /// The weak knock leaves the victim near for Skill2_2, which deals the other half of S2.
    /// </summary>
    public void Skill2_1() => Cast(audioSkill2, S2 / 2, Stun(0.4f), Away(1, 4));

    public void Skill2_2()
    {
        // Shown before the cast, so the smoke does not wait on the hit.
        ShowFacing(EffectEnum.ReimondSmoke);
        Cast(audioSkill2, S2 / 2, Fly(0.6f), Away(18, 10));
    }
}

/// <summary>Reimond, steered by the player.</summary>
internal sealed class ReimondController(FighterTemplate template) : PlayerController(template, self => new ReimondMoves(self));

/// <summary>Reimond, steered by the computer.</summary>
internal sealed class NpcReimond(FighterTemplate template) : NpcController(template, self => new ReimondMoves(self));
