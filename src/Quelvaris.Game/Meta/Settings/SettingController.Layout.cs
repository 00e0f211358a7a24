using Quelvaris.Engine.Scenes;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Meta.Settings;

/// <summary>Five rows of settings above the link to the privacy policy.</summary>
internal sealed partial class SettingController
{
    private readonly Switch sliderBgm;
    private readonly Switch sliderSfx;
    private readonly Switch sliderHaptic;
    private readonly TwoWayChoice control;
    private readonly TwoWayChoice language;

    public SettingController() => Add(Dialog(
        DialogTitle("Settings", 300),
        new Vector2(640, 550),
        ClosePanel,
        Column(
            76,
            SettingRow("music", "PauseMusic", new Switch(OnOffBgm).Named("Music").As(out sliderBgm)),
            SettingRow("sound", "PauseSounds", new Switch(OnOffSFX).Named("Sounds").As(out sliderSfx)),
            SettingRow("vibration", "SettingVibration", new Switch(OnOffHaptic).Named("Vibration").As(out sliderHaptic)),
            SettingRow("controls", "PauseMovement", new TwoWayChoice("Control", ClickPrevControl, ClickNextControl).As(out control)),
            SettingRow("language", "SettingLanguage", new TwoWayChoice("Language", ClickPrevLanguage, ClickNextLanguage).As(out language)))
            .At(0, -36),
        new ActionButton("PrivacyPolicy", Tone.Violet, ClickPolicy, 340, 52, "info").At(0, 208)));
}
