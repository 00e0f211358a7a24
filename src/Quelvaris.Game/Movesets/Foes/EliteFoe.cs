using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Opponents;
using Quelvaris.Game.Combat.Templates;

namespace Quelvaris.Game.Movesets.Foes;

/// <summary>A campaign foe that has a first skill but no second.</summary>
internal abstract class EliteFoe(FighterTemplate template, Func<BaseController, MoveSet> moves) : NpcController(template, moves)
{
    public sealed override bool CanUsingSkill2() => false;
}
