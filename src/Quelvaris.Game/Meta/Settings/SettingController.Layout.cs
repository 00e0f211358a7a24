/*
 * Lays out the settings popup. Music, sounds and movement rows come from SharedSettings, while
 * vibration and language are made here; the handlers for all five are in the other half of the
 * class.
 */
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Meta.Settings;

/// <summary>Five rows of settings above the link to the privacy policy.</summary>
internal sealed partial class SettingController
{
    private readonly SharedSettings shared;
    private readonly Switch sliderHaptic;
    private readonly TwoWayChoice language;

    public SettingController()
    {
        // The order of the handlers matters: the third chooses the keys and the fourth the
        // joystick. The object must exist before the column below takes its rows.
        shared = new SharedSettings(OnOffBgm, OnOffSFX, ClickPrevControl, ClickNextControl);
        sliderHaptic = new Switch(OnOffHaptic).Named("Vibration");
        language = new TwoWayChoice("Language", ClickPrevLanguage, ClickNextLanguage);
        Add(Dialog(
            DialogTitle("Settings", 300),
            new Vector2(640, 550),
            ClosePanel,
            Column(
                SharedSettings.RowPitch,
                shared.MusicRow,
                shared.SoundsRow,
                SettingRow("vibration", "SettingVibration", sliderHaptic),
                shared.ControlRow,
                SettingRow("language", "SettingLanguage", language)).At(0, -36),
            new ActionButton("PrivacyPolicy", Tone.Violet, ClickPolicy, 340, 52, "info").At(0, 208)));
    }

    private Label txtLanguage => language.Caption;
}
