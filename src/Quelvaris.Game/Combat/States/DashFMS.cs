using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Figures;

namespace Quelvaris.Game.Combat.States;

/// <summary>The dash, which lasts as long as its clip.</summary>
internal sealed class DashFMS(BaseController fighter) : BaseFMS(fighter, ClipNames.Dash)
{
    public override void OnUpdate() => baseBehavior.UpdateDash();

    public override void OnExit() => baseBehavior.ExitDash();

    protected override void OnEnter() => baseBehavior.EnterDash();
}
