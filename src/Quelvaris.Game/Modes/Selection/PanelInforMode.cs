/*
 * Explains a mode in a small note over the mode cards. ShowInforMode sets the text and the place
 * for the mode and then opens the panel as a popup; a button as large as the screen closes it
 * again through the menu's back step.
 */
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Meta.Home;
using Quelvaris.Game.State;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.State.HubAccess;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Modes.Selection;

/// <summary>A note that explains a mode, laid over its card. A click anywhere closes it.</summary>
internal sealed class PanelInforMode : PanelBase
{
    private readonly Label lcInfor = Text(null, TextStyles.Body with { Size = 22 }, 276, 230);
    private readonly Entrance rectInfor;

    /// <summary>
    /// The button comes last and covers the note as well, so a click on the text closes it too.
    /// </summary>
    public PanelInforMode() => this.With(
        new Shield { Colour = Palette.Scrim.Faded(0.6f) },
        Entrance.Pop().As(out rectInfor).With(
            new Plate(312, 290, Tone.Panel),
            new Plate(56, 56, Tone.Violet, Cut.Round).At(0, -145).With(Icon("info", 40)),
            lcInfor.At(0, 12)),
        new Button(Screen.Width, Screen.Height, Close).Named("CloseInfor"));

    public void ShowInforMode(FightMode fightMode)
    {
        // Each note gets a place on its own card's side. Another mode would keep the text and
        // place of the last call.
        if (fightMode == FightMode.Tournament)
            (lcInfor.Term, rectInfor.Position) = ("TournamentInfor", new Vector2(472, -40));
        else if (fightMode == FightMode.VesusMode)
            (lcInfor.Term, rectInfor.Position) = ("VersusInfor", new Vector2(-180, -40));
        PlayClick();
        // The previous panel stays visible, since the note is read beside its card.
        OpenPanel(PanelKind.Popup, isHidePrevPanel: false);
    }

    public void Close() => Menu.BackClick();
}
