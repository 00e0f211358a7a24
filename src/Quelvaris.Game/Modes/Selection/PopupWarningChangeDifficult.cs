using Quelvaris.Game.Meta.Popups;
using static Quelvaris.Game.State.HubAccess;

namespace Quelvaris.Game.Modes.Selection;

/// <summary>Warns that another difficulty means giving up the running tournament.</summary>
internal sealed class PopupWarningChangeDifficult() : PopupQuestion("TitleChangeDifficult", "WarningChangeDifficult")
{
    public override void ClickYes() => Menu.selectModeControll.ConfirmChangeDifficult();
}
