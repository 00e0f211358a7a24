/*
 * Turns clicks in the popup into changes of the user record. Change hands the edit to
 * SharedSettings, which plays the click, applies and saves it, and then CheckState redraws the
 * popup from the record.
 */
using Quelvaris.Game.Meta.Home;
using Quelvaris.Game.State;
using static Quelvaris.Game.State.HubAccess;

namespace Quelvaris.Game.Meta.Settings;

/// <summary>The settings popup. Every change is saved at once.</summary>
internal sealed partial class SettingController : PanelBase
{
    public void OnOffBgm() => Change(Sounds.ToggleSoundBg);

    public void OnOffSFX() => Change(Sounds.ToggleFxSound);

    /// <summary>
    /// Flags are stored as 1 or 0, and a value other than 1 counts as off and becomes 1.
    /// </summary>
    public void OnOffHaptic() => Change(() => User.onOffHaptic = User.onOffHaptic == 1 ? 0 : 1);

    public void ClickNextControl() => Change(() => User.key_Joystick = 1);

    public void ClickPrevControl() => Change(() => User.key_Joystick = 0);

    public void ClickNextLanguage() => Change(() => User.eng_Vi = 1);

    public void ClickPrevLanguage() => Change(() => User.eng_Vi = 0);

    public void ClickPolicy()
    {
        PlayClick();
        Hub.Platform.Device.OpenLink(Hub.config.privacyAddress);
    }

    public void ClosePanel() => Menu.BackClick();

    protected override void FirstOpenPanel() => CheckState();

    private void Change(Action change)
    {
        shared.Change(change);
        // SharedSettings has refreshed only its own rows, so vibration and language still need
        // this.
        CheckState();
    }

    private void CheckState()
    {
        shared.CheckState();
        sliderHaptic.IsOn = User.onOffHaptic == 1;
        language.Choose(User.eng_Vi == 1);
        txtLanguage.Text = User.eng_Vi == 1 ? "Vietnamese" : "Eng";
        // Applied on opening and after every change, not just when the language was switched.
        Languages.Apply(User.eng_Vi);
    }
}
