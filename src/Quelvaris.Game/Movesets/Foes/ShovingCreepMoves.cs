using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Templates;
using Quelvaris.Game.Movesets.Shared;

namespace Quelvaris.Game.Movesets.Foes;

/// <summary>Minor foes with a weak neutral combo and two full-strength shoves.</summary>
internal sealed class ShovingCreepMoves(BaseController self) : OneTwoMoves(self, comboHits: 5)
{
    public void HitAtk2() => Shove(Attack);
    public void HitAtk3() => Shove(Attack);
}

/// <summary>The minor foes of the seventh campaign.</summary>
internal sealed class CreepCampaign7(FighterTemplate template) : MinorFoe(template, self => new ShovingCreepMoves(self));
