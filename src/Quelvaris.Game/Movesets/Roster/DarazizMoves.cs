/*
 * Extends the shared duelist moves, and both controllers build the same set. Skill 2 splits S2
 * into two halves, the first drawing the victim in and the second throwing it out. Its two effects
 * appear at one point ahead of the fighter.
 */
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Hits;
using Quelvaris.Game.Combat.Opponents;
using Quelvaris.Game.Combat.Templates;
using Quelvaris.Game.Movesets.Shared;
using Quelvaris.Game.State;

namespace Quelvaris.Game.Movesets.Roster;

/// <summary>Daraziz: a duelist whose second skill drags the victim in before throwing it away.</summary>
internal sealed class DarazizMoves(BaseController self) : DuelistMoves(self, comboHits: 2, dive: new(13, 9))
{
    private const float PullDistance = 3;

    internal override ShadowHiding ShadowHiding => new(Neutral: Soon, UpDown: Soon, Side: Soon);

    /// <summary>
    /// Computed at each read, so it follows the fighter's position and facing: at x 10 it lies at
    /// 13 with Facing 1 and at 7 with Facing -1.
    /// </summary>
    private Vector2 PullPoint => Self.Position + (Forward * PullDistance);

    public void HitAtk2() => Swing(Attack, Fly(0.6f), Away(17, 3), rooted: true);
    public void HitAtk3() => Swing(Attack, Fly(0.6f), Away(10, 10), rooted: true);
    public void Skill1() => Cast(audioSkill1, S1, Fly(0.6f), Away(10, 16));
    public void Skill2_TuLuc() => PooledEffects.Show(EffectEnum.DarazizSkill2TuLuc, PullPoint);

    public void Skill2_1()
    {
        // The negative x turns Away into a pull: a victim to the right gets -4 and one to the left
        // gets 4, both towards the attacker.
        Cast(audioSkill2, S2 / 2, Fly(0.6f), Away(-4, 8));
        PooledEffects.Show<DarazizBoxHitSkill2>(EffectEnum.DarazizSkill2Effect, PullPoint, Self.Facing)?.SetInfor(Self);
    }

    public void Skill2_2() => Prepare(S2 / 2, Fly(0.6f), Away(15, 8));
}

/// <summary>Daraziz, steered by the player.</summary>
internal sealed class DarazizController(FighterTemplate template) : PlayerController(template, self => new DarazizMoves(self));

/// <summary>Daraziz, steered by the computer.</summary>
internal sealed class NpcDaraziz(FighterTemplate template) : NpcController(template, self => new DarazizMoves(self));
