using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Templates;
using Quelvaris.Game.Movesets.Shared;

namespace Quelvaris.Game.Movesets.Foes;

/// <summary>Minor foes with a rising blow; the neutral combo's finisher deals one of <paramref name="shares"/>.</summary>
internal sealed class HoppingCreepMoves(BaseController self, int shares = 2) : OneTwoMoves(self, comboHits: 3)
{
    public override void HitAtk1_2() => Shove(Attack / shares, rooted: true);
    public void HitAtk2() => Swing(Attack / 2, Stun(0.3f), Away(0, 5));
    public void HitAtk3() => Swing(Attack / 2, Stun(0.3f), Away(15, 4));
    public void AtkJump() => RisingSwing();
}

/// <summary>The minor foes of the first campaign.</summary>
internal sealed class CreepCampaign1(FighterTemplate template) : MinorFoe(template, self => new HoppingCreepMoves(self));

/// <summary>The minor foes of the third campaign.</summary>
internal sealed class CreepCampaign3(FighterTemplate template)
    : MinorFoe(template, self => new HoppingCreepMoves(self, shares: 3));

/// <summary>The minor foes of the fifth campaign.</summary>
internal sealed class CreepCampaign5(FighterTemplate template) : MinorFoe(template, self => new HoppingCreepMoves(self));

/// <summary>The minor foes of the eighth campaign.</summary>
internal sealed class CreepCampaign8(FighterTemplate template) : MinorFoe(template, self => new HoppingCreepMoves(self));
