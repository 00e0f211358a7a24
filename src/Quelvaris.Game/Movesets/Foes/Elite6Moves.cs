using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Templates;
using Quelvaris.Game.Movesets.Shared;

namespace Quelvaris.Game.Movesets.Foes;

/// <summary>Elites who skirmish with short stuns and a rising blow.</summary>
internal sealed class Elite6Moves(BaseController self) : SkirmisherMoves(self, finisherStun: 0.3f)
{
    public void AtkJump() => RisingSwing();
    public void Skill1() => Cast(audioSkill1, S1, Fly(0.5f), Away(30, 10));
}

/// <summary>The elite foes of the sixth campaign.</summary>
internal sealed class EliteCampaign6(FighterTemplate template) : EliteFoe(template, self => new Elite6Moves(self));
