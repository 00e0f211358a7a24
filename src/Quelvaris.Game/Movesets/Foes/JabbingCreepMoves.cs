using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Templates;
using Quelvaris.Game.Movesets.Shared;

namespace Quelvaris.Game.Movesets.Foes;

/// <summary>Minor foes whose every ground attack is a jab and a shove.</summary>
internal sealed class JabbingCreepMoves(BaseController self) : DoubleOneTwoMoves(self, comboHits: 3, sideHits: 3);

/// <summary>The minor foes of the second campaign.</summary>
internal sealed class CreepCampaign2(FighterTemplate template) : MinorFoe(template, self => new JabbingCreepMoves(self));

/// <summary>The minor foes of the fourth campaign.</summary>
internal sealed class CreepCampaign4(FighterTemplate template) : MinorFoe(template, self => new JabbingCreepMoves(self));

/// <summary>The minor foes of the sixth campaign.</summary>
internal sealed class CreepCampaign6(FighterTemplate template) : MinorFoe(template, self => new JabbingCreepMoves(self));
