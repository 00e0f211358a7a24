using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Opponents;
using Quelvaris.Game.Combat.Templates;

namespace Quelvaris.Game.Movesets.Foes;

/// <summary>A campaign foe that has no skills at all.</summary>
internal abstract class MinorFoe(FighterTemplate template, Func<BaseController, MoveSet> moves) : NpcController(template, moves)
{
    public sealed override bool CanUsingSkill1() => false;
    public sealed override bool CanUsingSkill2() => false;
}
