using Quelvaris.Game.Meta.Popups;

namespace Quelvaris.Game.Modes.Selection;

/// <summary>Warns that another difficulty means giving up the running tournament.</summary>
internal sealed class PopupWarningChangeDifficult() : PopupQuestion("TitleChangeDifficult", "WarningChangeDifficult")
{
    public override void ClickYes() => World.Get<SelectModeController>().ConfirmChangeDifficult();
}
