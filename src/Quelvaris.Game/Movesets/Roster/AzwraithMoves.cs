using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Opponents;
using Quelvaris.Game.Combat.Templates;
using Quelvaris.Game.Movesets.Shared;

namespace Quelvaris.Game.Movesets.Roster;

/// <summary>Azwraith: flurries, and a second skill that lifts the victim straight up before the throw.</summary>
internal sealed class AzwraithMoves(BaseController self) : FlurryMoves(self, comboHits: 3, sideHits: 3)
{
    internal override ShadowHiding ShadowHiding => new(UpDown: Soon, Side: Soon);

    public void Skill1() => Cast(audioSkill1, S1, Fly(0.8f), Away(18, 8));
    public void Skill2_1() => Cast(audioSkill2, S2 / 2, Stun(0.6f), Away(0, 5));
    public void Skill2_2() => Prepare(S2 / 2, Fly(1), Away(20, 6));
}

/// <summary>Azwraith, steered by the player.</summary>
internal sealed class AzwraithController(FighterTemplate template) : PlayerController(template, self => new AzwraithMoves(self));

/// <summary>Azwraith, steered by the computer.</summary>
internal sealed class NpcAzwraith(FighterTemplate template) : NpcController(template, self => new AzwraithMoves(self));
