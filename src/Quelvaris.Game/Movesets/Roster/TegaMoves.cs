/*
 * Defines a duelist whose two skills each come in two steps: a wind-up shows a charge object and
 * stores the aim, then the skill fires a beam along it. The wind-up must run first, because both
 * skills read the same aim field.
 */
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Opponents;
using Quelvaris.Game.Combat.Templates;
using Quelvaris.Game.Movesets.Shared;
using Quelvaris.Game.State;

namespace Quelvaris.Game.Movesets.Roster;

/// <summary>Tega: fires a beam straight up with the first skill and straight ahead with the second.</summary>
internal sealed class TegaMoves(BaseController self) : DuelistMoves(self, comboHits: 5, dive: new(13, 9))
{
    /// <summary>
    /// Shared by both skills despite its name. It holds the last wind-up's aim, and is zero until
    /// the first one.
    /// </summary>
    private Vector2 dirSkill2;

    internal override ShadowHiding ShadowHiding => new(UpDown: Soon, Side: Soon);

    public void HitAtk2() => Swing(Attack, Fly(0.6f), Away(17, 3), rooted: true);
    public void HitAtk3() => Swing(Attack, Fly(0.6f), Away(10, 10), rooted: true);

    public void Skill1_TuLuc()
    {
        Self.objTuLuc1.Show();
        dirSkill2 = Vector2.UnitY;
    }

    public void Skill1()
    {
        Play(audioSkill1);
        Victim.SetStateBeforeAttack(1, true);
        // Both skills keep their beam in objSkillKame, so a later beam replaces the earlier
        // reference.
        Self.objSkillKame = FireBeam(EffectEnum.TegaSkill1, Self.objTuLuc1, dirSkill2, S1);
    }

    public void Skill2_TuLuc()
    {
        Self.objTuLuc2.Show();
        // The aim is fixed here, so a later change of Forward does not bend the shot.
        dirSkill2 = Forward;
    }

    public void Skill2()
    {
        Play(audioSkill2);
        Self.objSkillKame = FireBeam(EffectEnum.TegaSkill2, Self.objTuLuc2, dirSkill2, S2);
    }
}

/// <summary>Tega, steered by the player.</summary>
internal sealed class TegaController(FighterTemplate template) : PlayerController(template, self => new TegaMoves(self));

/// <summary>Tega, steered by the computer.</summary>
internal sealed class NpcTega(FighterTemplate template) : NpcController(template, self => new TegaMoves(self));
