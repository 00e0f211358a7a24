/*
 * Adds two skills to the ground and air attacks inherited from FlurryMoves and DuelistMoves.
 * Passing 2 for both hit counts makes every ground hit worth half of Attack, so 40 gives 20 a hit.
 */
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Opponents;
using Quelvaris.Game.Combat.Templates;
using Quelvaris.Game.Movesets.Shared;
using Quelvaris.Game.State;

namespace Quelvaris.Game.Movesets.Roster;

/// <summary>Ricardus: two-hit flurries and two single, far-throwing skills.</summary>
internal sealed class RicardusMoves(BaseController self) : FlurryMoves(self, comboHits: 2, sideHits: 2)
{
    /// <summary>
    /// Only the side attack hides the drop shadow; the other two stay null and keep it.
    /// </summary>
    internal override ShadowHiding ShadowHiding => new(Side: Soon);

    public void Skill1()
    {
        Cast(audioSkill1, S1, Fly(0.8f), Away(18, 10));
        ShowFacing(EffectEnum.RicardusSkill1Effect);
    }

    public void Skill2() => Cast(audioSkill2, S2 / 2, Fly(0.8f), Away(20, 6));
}

/// <summary>Ricardus, steered by the player.</summary>
internal sealed class RicardusController(FighterTemplate template) : PlayerController(template, self => new RicardusMoves(self));

/// <summary>Ricardus, steered by the computer.</summary>
internal sealed class NpcRicardus(FighterTemplate template) : NpcController(template, self => new RicardusMoves(self));
