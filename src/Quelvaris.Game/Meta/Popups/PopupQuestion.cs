using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Input;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Meta.Home;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.State.HubAccess;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Meta.Popups;

/// <summary>A warning that is answered with yes or no. It is always a popup, however it is asked to open.</summary>
internal abstract class PopupQuestion : PanelBase
{
    /// <param name="icon">The picture beside the question.</param>
    /// <param name="yesKeys">The keys that answer yes; none where the answer undoes much.</param>
    protected PopupQuestion(string titleTerm, string questionTerm, string icon = "trophy", Key[]? yesKeys = null)
    {
        Question = Text(questionTerm, TextStyles.Body with { Size = 25 }, 410, 150, TextAlign.Left);
        Add(Dialog(
            DialogTitle(titleTerm, 400),
            new Vector2(660, 340),
            onClose: null,
            new Sway(1.6f, degrees: 4).At(-220, -26).With(Icon(icon, 130), Icon("notice", 54).At(44, 40)),
            Question.At(85, -26),
            Row(280, new ActionButton("No", Tone.Violet, ClickNo), new ActionButton("Yes", Tone.Red, ClickYes) { Keys = yesKeys ?? [] })
                .At(0, 106)));
    }

    protected Label Question { get; }

    public sealed override void OpenPanel(PanelKind typePopup, bool isHidePrevPanel) =>
        base.OpenPanel(PanelKind.Popup, isHidePrevPanel: true);

    public abstract void ClickYes();

    public void ClickNo() => Menu.BackClick();
}
