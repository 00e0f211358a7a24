using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Figures;

namespace Quelvaris.Game.Combat.States;

/// <summary>The flourish that leads into the victory pose.</summary>
internal sealed class EnterPrepareWinFMS(BaseController fighter) : BaseFMS(fighter, ClipNames.PrepareWin)
{
    protected override void OnEnter() => baseBehavior.EnterPrepareWin();
}
