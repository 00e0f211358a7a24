/*
 * Adds a two-part first skill and a single second skill to the ground attacks of FlurryMoves,
 * where both hit counts of 2 make each ground hit half of Attack. It also overrides the pair of
 * hooks that switch attack-driven movement on and off.
 */
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Opponents;
using Quelvaris.Game.Combat.Templates;
using Quelvaris.Game.Movesets.Shared;
using Quelvaris.Game.State;

namespace Quelvaris.Game.Movesets.Roster;

/// <summary>Shaky: two-hit flurries, and a slide that carries on although steering is locked.</summary>
internal sealed class ShakyMoves(BaseController self) : FlurryMoves(self, comboHits: 2, sideHits: 2)
{
    internal override ShadowHiding ShadowHiding => new(Neutral: Soon, Side: Soon);

    public void Skill1_1() => Cast(audioSkill1, S1, Fly(0.8f), Away(10, 4));
    public void Skill1_2() => Cast(audioSkill1, S1 / 2, Fly(0.8f), Away(18, 10));

    public void Skill2()
    {
        Cast(audioSkill2, S2 / 2, Fly(0.8f), Away(20, 6));
        Show(EffectEnum.ShakySkill2Effect);
    }

    /// <summary>
    /// Raises only the flag that lets an attack move the fighter and sets no speed. StopMove has to
    /// follow, or the flag stays raised after the slide.
    /// </summary>
    internal override void StartMove() => Self.isMoveByAttackOfSkill = true;
    internal override void StopMove() => Self.isMoveByAttackOfSkill = false;
}

/// <summary>Shaky, steered by the player.</summary>
internal sealed class ShakyController(FighterTemplate template) : PlayerController(template, self => new ShakyMoves(self));

/// <summary>Shaky, steered by the computer.</summary>
internal sealed class NpcShaky(FighterTemplate template) : NpcController(template, self => new ShakyMoves(self));
