using Quelvaris.Engine.Timing;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Combat.Hud;
using Quelvaris.Game.Composition;
using Quelvaris.Game.Meta.Boosters;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Sound;
using Quelvaris.Game.State.User;

namespace Quelvaris.Game.Combat.Matches;

/// <summary>The pause panel: it freezes the match, and offers the sound switches, the controls, replay and quit.</summary>
internal sealed partial class GameplaySetting : Group
{
    private readonly Button btnPause;

    private static UserEmpty User => ObjectPooling.THIS.UserEmpty;

    private static SoundManager Sounds => ObjectPooling.SoundManager;

    private PlayerUIInfor uiPlayerControl => World.Get<PlayerUIInfor>();

    public void OpenPanel()
    {
        if (IsVisible)
            return;
        GameManager.THIS.OnGamePlayPause(true);
        IsVisible = true;
        Run(IeUpdatePause());
    }

    public void ClosePanel()
    {
        GameManager.THIS.OnGamePlayPause(false);
        StopRoutines();
        Clock.Release(this);
        IsVisible = false;
    }

    public void ClickResume() => ClosePanel();

    public void ClickReplay() => Leave(MatchScene.Name);

    public void ClickQuit() => Leave(HomeScene.Name);

    public void OnOffBgm()
    {
        Sounds.ToggleSoundBg();
        CheckState();
    }

    public void OnOffSFX()
    {
        Sounds.ToggleFxSound();
        CheckState();
    }

    public void ClickNextControl()
    {
        ChooseControl(1);
        uiPlayerControl.ShowJoystickControl();
    }

    public void ClickPrevControl()
    {
        ChooseControl(0);
        uiPlayerControl.ShowKeyControl();
    }

    protected override void OnCreate()
    {
        World.Publish(this);
        World.Input.FocusLost += PauseIfAllowed;
        CheckState();
    }

    protected override void OnDestroy()
    {
        World.Input.FocusLost -= PauseIfAllowed;
        Clock.Release(this);
    }

    private void PauseIfAllowed()
    {
        if (btnPause.IsActive)
            OpenPanel();
    }

    private void CheckState()
    {
        bool usesJoystick = User.key_Joystick != 0;
        (sliderBgm.IsOn, sliderSfx.IsOn) = (User.onOffbgm == 1, User.onOffSfx == 1);
        (objPrevControl.IsShown, objNextControl.IsShown) = (usesJoystick, !usesJoystick);
        txtControl.Term = usesJoystick ? "Joystick" : "Key";
    }

    private void ChooseControl(int key_Joystick)
    {
        User.key_Joystick = key_Joystick;
        ObjectPooling.THIS.SaveUserEmpty();
        CheckState();
    }

    private void Leave(string sceneName)
    {
        StopRoutines();
        BoosterUI.THIS.ResetBooster();
        ObjectPooling.LoadingScene.LoadNewScene(sceneName);
    }

    /// <summary>Holds anew in each frame, since the panel can open under the loading screen, which ends every hold.</summary>
    private IEnumerator<Wait> IeUpdatePause()
    {
        while (true)
        {
            Clock.Hold(this);
            yield return Wait.Frame;
        }
    }
}
