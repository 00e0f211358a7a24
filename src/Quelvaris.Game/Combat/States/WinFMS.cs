/*
 * Loops the Win clip until the Win parameter returns to None, which leads back to idle.
 */
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Figures;

namespace Quelvaris.Game.Combat.States;

/// <summary>The victory pose.</summary>
internal sealed class WinFMS(BaseController fighter) : BaseFMS(fighter, ClipNames.Win, loop: true)
{
    protected override void OnEnter() => baseBehavior.EnterWin();
}
