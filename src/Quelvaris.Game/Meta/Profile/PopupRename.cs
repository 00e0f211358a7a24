/*
 * Takes a new player name and hands the decision to ProfileController. The Ok button and
 * submitting the field lead to the same Confirm, and each opening starts with an empty field ready
 * for typing.
 */
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Meta.Home;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.State.HubAccess;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Meta.Profile;

/// <summary>Asks for the player's new name.</summary>
internal sealed class PopupRename : PanelBase
{
    /// <summary>
    /// Limits the field and fills the hint, so the two cannot disagree.
    /// </summary>
    public const int LongestName = 16;

    public readonly TextField txtInputFieldName = new(TextStyles.Heading(32), 420, 60, LongestName);

    public PopupRename()
    {
        txtInputFieldName.Submitted += Confirm;
        Add(Dialog(
            DialogTitle("TitleRename"),
            new Vector2(580, 320),
            () => Menu.BackClick(),
            Text("RenameHint", TextStyles.Small, 500, 30).SetParameter("value", LongestName).At(0, -88),
            new Plate(480, 66, Tone.Well, Cut.Slanted).At(0, -24).With(txtInputFieldName.Named("NameField")),
            new ActionButton("Ok", Tone.Gold, Confirm).At(0, 86)));
    }

    /// <summary>
    /// Editing ends whenever the popup leaves the stack, so the hidden field does not go on taking
    /// keys.
    /// </summary>
    public override void OnClosed() => txtInputFieldName.IsEditing = false;

    protected override void FirstOpenPanel()
    {
        txtInputFieldName.Text = "";
        txtInputFieldName.IsEditing = true;
    }

    /// <summary>
    /// Neither checks the text nor closes the popup; both are left to ConfirmRename.
    /// </summary>
    private static void Confirm() => ProfileController.THIS.ConfirmRename();
}
