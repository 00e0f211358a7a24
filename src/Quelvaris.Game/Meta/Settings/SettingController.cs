using Quelvaris.Game.Meta.Home;
using Quelvaris.Game.State;
using Quelvaris.Game.State.User;

namespace Quelvaris.Game.Meta.Settings;

/// <summary>The settings popup. Every change is saved at once.</summary>
internal sealed partial class SettingController : PanelBase
{
    private static UserEmpty User => Hub.UserEmpty;

    public void OnOffBgm() => Change(ObjectPooling.SoundManager.ToggleSoundBg);

    public void OnOffSFX() => Change(ObjectPooling.SoundManager.ToggleFxSound);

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
        PlayClick();
        change();
        Hub.SaveUserEmpty();
        CheckState();
    }

    private void CheckState()
    {
        (sliderBgm.IsOn, sliderSfx.IsOn, sliderHaptic.IsOn) = (User.onOffbgm == 1, User.onOffSfx == 1, User.onOffHaptic == 1);
        control.Choose(User.key_Joystick == 1);
        control.Caption.Term = User.key_Joystick == 1 ? "Joystick" : "Key";
        language.Choose(User.eng_Vi == 1);
        language.Caption.Text = User.eng_Vi == 1 ? "Vietnamese" : "Eng";
        Languages.Apply(User.eng_Vi);
    }
}
