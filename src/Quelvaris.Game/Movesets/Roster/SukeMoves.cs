using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Opponents;
using Quelvaris.Game.Combat.Templates;
using Quelvaris.Game.Movesets.Shared;

namespace Quelvaris.Game.Movesets.Roster;

/// <summary>Suke: a skirmisher who is never rooted and whose skills throw the victim far.</summary>
internal sealed class SukeMoves(BaseController self) : SkirmisherMoves(self, finisherStun: 0.6f)
{
    internal override ShadowHiding ShadowHiding => new(UpDown: Soon, Side: Soon);

    public override void HitAtk2_1() => Swing(Attack / 2, Stun(0.35f), Away(1, 1));
    public void HitAtk2_2() => Swing(Attack / 2, Fly(0.6f), Away(14, 5));
    public override void HitAtk3() => Swing(Attack / 2, Stun(0.35f), Away(15, 4));
    public void Skill1_1() => Swing(S1 / 2, Stun(0.5f), Away(1, 1));
    public void Skill1_2() => Swing(S1 / 2, Fly(0.5f), Away(30, 10));
    public void Skill2() => Swing(S2, Fly(0.5f), Away(30, 10));
}

/// <summary>Suke, steered by the player.</summary>
internal sealed class SukeController(FighterTemplate template) : PlayerController(template, self => new SukeMoves(self));

/// <summary>Suke, steered by the computer.</summary>
internal sealed class NpcSuke(FighterTemplate template) : NpcController(template, self => new SukeMoves(self));
