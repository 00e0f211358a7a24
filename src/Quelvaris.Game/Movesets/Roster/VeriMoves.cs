/*
 * Defines a duelist with a beam for the first skill and a projectile for the second, each prepared
 * by a wind-up that shows its charge object. The first skill reads its direction when it fires,
 * while the second uses the one stored by its wind-up. The computer's controller also adjusts a
 * zoom value of its own.
 */
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Opponents;
using Quelvaris.Game.Combat.Templates;
using Quelvaris.Game.Movesets.Shared;
using Quelvaris.Game.State;

namespace Quelvaris.Game.Movesets.Roster;

/// <summary>Veri: fires a beam ahead with the first skill and a projectile diagonally down with the second.</summary>
internal sealed class VeriMoves(BaseController self) : DuelistMoves(self, comboHits: 5, dive: new(13, 9))
{
    /// <summary>
    /// Written only by Skill2_TuLuc, which must therefore run before Skill2; until then it is zero.
    /// </summary>
    private Vector2 dirSkill2;

    internal override ShadowHiding ShadowHiding => new(UpDown: Soon, Side: Soon);

    public void HitAtk2() => Swing(Attack, Fly(0.6f), Away(17, 7), rooted: true);
    public void HitAtk3() => Swing(Attack, Fly(0.6f), Away(15, 5), rooted: true);
    public override void JumpAtk2() => Swing(Attack, Fly(0.5f), Away(20, 3));
    public void Skill1_TuLuc() => Self.objTuLuc1.Show();

    public void Skill1()
    {
        Play(audioSkill1);
        FireBeam(EffectEnum.VeriSkill1, Self.objTuLuc1, Forward, S1);
    }

    public void Skill2_TuLuc()
    {
        Self.objTuLuc2.Show();
        // With Facing at 1 this is (1, -1), forward and down at 45 degrees. Its length is about
        // 1.41, not 1.
        dirSkill2 = new Vector2(Self.Facing, -1);
    }

    public void Skill2()
    {
        Play(audioSkill2);
        FireProjectile(EffectEnum.VeriSkill2, Self.objTuLuc2, dirSkill2, S2);
    }
}

/// <summary>Veri, steered by the player.</summary>
internal sealed class VeriController(FighterTemplate template) : PlayerController(template, self => new VeriMoves(self));

/// <summary>Veri, steered by the computer.</summary>
internal sealed class NpcVeri(FighterTemplate template) : NpcController(template, self => new VeriMoves(self))
{
    public override void OnAwake()
    {
        base.OnAwake();
        // Set after the base call so that the base set-up cannot overwrite it.
        zoomSkill2 = 0.8f;
    }
}
