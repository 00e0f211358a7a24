using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Opponents;
using Quelvaris.Game.Combat.Templates;
using Quelvaris.Game.Movesets.Shared;

namespace Quelvaris.Game.Movesets.Roster;

/// <summary>Ruto: a skirmisher with a rising blow and a first skill of many cuts.</summary>
internal sealed class RutoMoves(BaseController self) : SkirmisherMoves(self, finisherStun: 0.6f)
{
    internal override ShadowHiding ShadowHiding => new(UpDown: Soon, Side: Soon);

    public void AtkJump() => RisingSwing();
    public void Hit_Atk_Skill1() => Swing(S1 / 3, Stun(0.5f), Away(1, 1));
    public void Skill1() => Swing(S1 / 3, Fly(0.5f), Away(30, 10));
    public void Skill2() => Swing(S2, Fly(0.5f), Away(30, 10));
}

/// <summary>Ruto, steered by the player.</summary>
internal sealed class RutoController(FighterTemplate template) : PlayerController(template, self => new RutoMoves(self));

/// <summary>Ruto, steered by the computer.</summary>
internal sealed class NpcRuto(FighterTemplate template) : NpcController(template, self => new RutoMoves(self));
