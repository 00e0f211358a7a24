/*
 * Defines a duelist whose ground attacks are built from an opener, which stuns with a small knock,
 * and a second hit that throws. The openers share one helper, while the second hit of the neutral
 * combo and the air attacks come from DuelistMoves.
 */
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Opponents;
using Quelvaris.Game.Combat.Templates;
using Quelvaris.Game.Movesets.Shared;

namespace Quelvaris.Game.Movesets.Roster;

/// <summary>Layla: every ground attack hits twice, and its opener holds her in place without rooting her.</summary>
internal sealed class LaylaMoves(BaseController self) : DuelistMoves(self, comboHits: 3, dive: new(10, 6))
{
    internal override ShadowHiding ShadowHiding => new(UpDown: Soon, Side: Soon);

    /// <summary>
    /// Replaces the duelists' rooted opener but keeps its damage: with three combo hits, an Attack
    /// of 30 gives 10.
    /// </summary>
    public override void HitAtk1_1() => Open(ComboShare);
    public void HitAtk2_1() => Open(Attack / 2);
    public void HitAtk2_2() => Swing(Attack / 2, Fly(0.6f), Away(13, 3));
    public void HitAtk3_1() => Open(Attack / 3);
    public void HitAtk3_2() => Swing(Attack / 3, Fly(0.6f), Away(15, 6));
    public void Skill1() => Cast(audioSkill1, S1, Fly(0.6f), Away(15, 6));
    public void Skill2_1() => Cast(audioSkill2, S2 / 2, Stun(Third), Away(2, 10));
    public void Skill2_2() => Prepare(S2 / 2, Fly(0.6f), Away(15, 6));

    private void Open(float damage)
    {
        // Swing is called without rooted here, so these two flags hold her in place instead, and
        // they are cleared before the hit is dealt.
        Self.isCanMove = false;
        Self.isMoveByAttackOfSkill = false;
        Swing(damage, Stun(Third), Away(1, 1));
    }
}

/// <summary>Layla, steered by the player.</summary>
internal sealed class LaylaController(FighterTemplate template) : PlayerController(template, self => new LaylaMoves(self));

/// <summary>Layla, steered by the computer.</summary>
internal sealed class NpcLaylaController(FighterTemplate template) : NpcController(template, self => new LaylaMoves(self));
