using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.State.HubAccess;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Meta.Settings;

/// <summary>The settings that the home menu and the pause both offer: music, sound effects and the way of moving.</summary>
internal sealed class SharedSettings
{
    /// <summary>The distance from one row to the next.</summary>
    public const float RowPitch = 76;

    private readonly Switch sliderBgm;
    private readonly Switch sliderSfx;
    private readonly TwoWayChoice control;

    public SharedSettings(Action onOffBgm, Action onOffSfx, Action chooseKeys, Action chooseJoystick)
    {
        control = new TwoWayChoice("Control", chooseKeys, chooseJoystick);
        MusicRow = SettingRow("music", "SettingMusic", new Switch(onOffBgm).Named("Music").As(out sliderBgm));
        SoundsRow = SettingRow("sound", "SettingSounds", new Switch(onOffSfx).Named("Sounds").As(out sliderSfx));
        ControlRow = SettingRow("controls", "SettingMovement", control);
    }

    public Node MusicRow { get; }

    public Node SoundsRow { get; }

    public Node ControlRow { get; }

    private Label txtControl => control.Caption;

    /// <summary>Answers a button: it makes the change in the user record, saves it and shows it.</summary>
    public void Change(Action change)
    {
        PlayClick();
        change();
        Hub.SaveUserEmpty();
        CheckState();
    }

    /// <summary>Shows what the user record holds.</summary>
    public void CheckState()
    {
        bool usesJoystick = User.key_Joystick == 1;
        (sliderBgm.IsOn, sliderSfx.IsOn) = (User.onOffbgm == 1, User.onOffSfx == 1);
        control.Choose(usesJoystick);
        txtControl.Term = usesJoystick ? "Joystick" : "Key";
    }
}
