using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Templates;
using Quelvaris.Game.Movesets.Shared;

namespace Quelvaris.Game.Movesets.Foes;

/// <summary>Minor foes who fight with volleys.</summary>
internal sealed class VolleyCreepMoves(BaseController self, bool flashes) : VolleyMoves(self, flashes);

/// <summary>The minor foes of the ninth campaign.</summary>
internal sealed class CreepCampaign9(FighterTemplate template)
    : MinorFoe(template, self => new VolleyCreepMoves(self, flashes: true));

/// <summary>The minor foes of the tenth campaign.</summary>
internal sealed class CreepCampaign10(FighterTemplate template)
    : MinorFoe(template, self => new VolleyCreepMoves(self, flashes: false));
