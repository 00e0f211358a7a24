/*
 * Defines a duelist with single rooted up/down and side blows and a mixed first skill, one part
 * cast directly and the other carried by a projectile. The neutral combo and air attacks come from
 * DuelistMoves, where two combo hits make each share half of Attack.
 */
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Opponents;
using Quelvaris.Game.Combat.Templates;
using Quelvaris.Game.Movesets.Shared;
using Quelvaris.Game.State;

namespace Quelvaris.Game.Movesets.Roster;

/// <summary>Raigar: a duelist whose first skill strikes and then looses a projectile.</summary>
internal sealed class RaigarMoves(BaseController self) : DuelistMoves(self, comboHits: 2, dive: new(17, 12))
{
    internal override ShadowHiding ShadowHiding => new(Neutral: Soon, UpDown: Soon);

    public void HitAtk2_1() => Swing(Attack, Fly(0.6f), Away(17, 3), rooted: true);
    public void HitAtk3_1() => Swing(Attack, Fly(0.6f), Away(10, 10), rooted: true);
    public void Skill1_1() => Cast(audioSkill1, S1 / 3, Stun(0.6f), Away(1, 3));

    public void Skill1_2()
    {
        // This part does not go through Cast, which takes the sound as an argument, so it has to
        // play the sound itself.
        Play(audioSkill1);
        // The damage travels with the projectile, which starts from objTuLuc1.
        FireProjectile(EffectEnum.RaigarSkill1, Self.objTuLuc1, Forward, S1 / 2);
    }

    public void Skill2()
    {
        Cast(audioSkill2, S2, Fly(0.8f), Away(20, 6));
        ShowFacing(EffectEnum.RaigarSkill2Effect);
    }
}

/// <summary>Raigar, steered by the player.</summary>
internal sealed class RaigarController(FighterTemplate template) : PlayerController(template, self => new RaigarMoves(self));

/// <summary>Raigar, steered by the computer.</summary>
internal sealed class NpcRaigar(FighterTemplate template) : NpcController(template, self => new RaigarMoves(self));
