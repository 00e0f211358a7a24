using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Figures;

namespace Quelvaris.Game.Combat.States;

/// <summary>Hanging in a grab. A victim let go without a throw recovers as it does from a blow.</summary>
internal sealed class HeldFMS(BaseController fighter) : BaseFMS(fighter, ClipNames.Held, loop: true)
{
    public override void OnExit() => baseBehavior.ExitHit(baseBehavior.animator);
}
