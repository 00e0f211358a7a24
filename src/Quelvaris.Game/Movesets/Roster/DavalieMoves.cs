using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Opponents;
using Quelvaris.Game.Combat.Templates;
using Quelvaris.Game.Movesets.Shared;
using Quelvaris.Game.State;

namespace Quelvaris.Game.Movesets.Roster;

/// <summary>Davalie: flurries, and a first skill that lifts the victim closer before the throw.</summary>
internal sealed class DavalieMoves(BaseController self) : FlurryMoves(self, comboHits: 3, sideHits: 3)
{
    internal override ShadowHiding ShadowHiding => new(UpDown: Soon, Side: Soon);

    public void Skill1_1() => Cast(audioSkill1, S1 / 2, Stun(0.6f), Away(-1, 10));

    public void Skill1_2()
    {
        Cast(audioSkill1, S1 / 2, Fly(1), Away(20, 6));
        Show(EffectEnum.DavalieSkill1_2Effect);
    }

    public void Skill2() => Cast(audioSkill2, S2, Fly(0.8f), Away(18, 8));
}

/// <summary>Davalie, steered by the player.</summary>
internal sealed class DavalieController(FighterTemplate template) : PlayerController(template, self => new DavalieMoves(self));

/// <summary>Davalie, steered by the computer.</summary>
internal sealed class NpcDavalie(FighterTemplate template) : NpcController(template, self => new DavalieMoves(self));
