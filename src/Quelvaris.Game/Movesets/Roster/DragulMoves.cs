/*
 * Extends the shared duelist moves with one set for both controllers, which branches on isPlayer
 * where the two sides differ. Those differences are the delay of the neutral shadow hiding and the
 * sound of skill 1's last blow. Damage, reactions and knock-backs are the same for both.
 */
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Opponents;
using Quelvaris.Game.Combat.Templates;
using Quelvaris.Game.Movesets.Shared;
using Quelvaris.Game.State;

namespace Quelvaris.Game.Movesets.Roster;

/// <summary>Dragul: a duelist whose first skill rakes the victim before its final blow.</summary>
internal sealed class DragulMoves(BaseController self) : DuelistMoves(self, comboHits: 2, dive: new(17, 12))
{
    internal override ShadowHiding ShadowHiding => new(Neutral: Self.isPlayer ? Soon : AtOnce, UpDown: Soon, Side: Soon);

    public void HitAtk2_1() => Swing(Attack, Fly(0.6f), Away(17, 3), rooted: true);
    public void HitAtk3_1() => Swing(Attack, Fly(0.6f), Away(10, 10), rooted: true);
    /// <summary>
    /// Each call deals a third of S1, as does the final blow, so the shares reach a whole S1 only
    /// when this handler is raised twice before it.
    /// </summary>
    public void Skill1_1() => Cast(audioSkill1, S1 / 3, Stun(0.6f), Away(1, 3));

    public void Skill1_2()
    {
        // Only the sound depends on the side; the damage is a share of S1 either way.
        Cast(Self.isPlayer ? audioSkill2 : audioSkill1, S1 / 3, Fly(0.8f), Away(15, 10));
        ShowFacing(EffectEnum.DragulSkill1Final);
    }

    public void Skill2()
    {
        Cast(audioSkill2, S2, Fly(0.8f), Away(20, 6));
        ShowFacing(EffectEnum.DragulSkill2Effect);
    }
}

/// <summary>Dragul, steered by the player.</summary>
internal sealed class DragulController(FighterTemplate template) : PlayerController(template, self => new DragulMoves(self));

/// <summary>Dragul, steered by the computer.</summary>
internal sealed class NpcDragul(FighterTemplate template) : NpcController(template, self => new DragulMoves(self));
