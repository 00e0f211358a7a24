/*
 * Builds the pause dialog and ties its buttons to the Click methods. The panel starts hidden and
 * OpenPanel shows it.
 */
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Meta.Settings;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Combat.Matches;

/// <summary>Three rows of settings above the three ways on.</summary>
internal sealed partial class GameplaySetting
{
    private readonly SharedSettings shared;

    /// <param name="btnPause">The match's pause button; losing the focus pauses only while it is offered.</param>
    public GameplaySetting(Button btnPause)
    {
        this.btnPause = btnPause;
        IsVisible = false;
        // Must be built before the dialog, which takes its three rows from it. The callbacks
        // change a setting through shared.Change, so they may run only after this assignment.
        shared = new SharedSettings(OnOffBgm, OnOffSFX, ClickPrevControl, ClickNextControl);
        // With no close handler, the dialog is left through its buttons: Resume, also on the pause
        // and confirm keys, Replay or Quit.
        Add(Dialog(
            DialogTitle("Paused", 300),
            new Vector2(640, 500),
            onClose: null,
            Column(SharedSettings.RowPitch, shared.MusicRow, shared.SoundsRow, shared.ControlRow).At(0, -92),
            new ActionButton("Resume", Tone.Gold, ClickResume, 380, 72, "play")
            {
                Keys = [.. MenuKeys.Pause, .. MenuKeys.Confirm],
            }.At(0, 86),
            Row(
                256,
                new ActionButton("Replay", Tone.Teal, ClickReplay, 240, 58, "replay"),
                new ActionButton("Quit", Tone.Red, ClickQuit, 240, 58, "home")).At(0, 180)));
    }
}
