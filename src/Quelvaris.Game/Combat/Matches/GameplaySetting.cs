/*
 * Pauses the match and handles the choices made meanwhile. OpenPanel sends the pause through
 * GameManager to its listeners, then runs IeUpdatePause, which holds the clock frame by frame.
 * ClosePanel reverses both. Leaving for another scene goes through Leave, which keeps the pause in
 * force.
 */
using Quelvaris.Engine.Timing;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Combat.Hud;
using Quelvaris.Game.Composition;
using Quelvaris.Game.Meta.Boosters;
using Quelvaris.Game.State;
using static Quelvaris.Game.State.HubAccess;

namespace Quelvaris.Game.Combat.Matches;

/// <summary>The pause panel: it freezes the match, and offers the sound switches, the controls, replay and quit.</summary>
internal sealed partial class GameplaySetting : Group
{
    private readonly Button btnPause;

    private PlayerUIInfor uiPlayerControl => World.Get<PlayerUIInfor>();

    public void OpenPanel()
    {
        // A lost focus can come while the panel is open; without this check a second holding
        // routine would start.
        if (IsVisible)
            return;
        GameManager.THIS.OnGamePlayPause(true);
        IsVisible = true;
        Run(IeUpdatePause());
    }

    public void ClosePanel()
    {
        GameManager.THIS.OnGamePlayPause(false);
        // The routine has to stop before the release, or it would hold the clock again in the next
        // frame.
        StopRoutines();
        Clock.Release(this);
        IsVisible = false;
    }

    public void ClickResume()
    {
        PlayClick();
        ClosePanel();
    }

    public void ClickReplay() => Leave(MatchScene.Name);

    public void ClickQuit() => Leave(HomeScene.Name);

    public void OnOffBgm() => shared.Change(Sounds.ToggleSoundBg);

    public void OnOffSFX() => shared.Change(Sounds.ToggleFxSound);

    public void ClickNextControl()
    {
        // A setting of 1 means the joystick and 0 the keys, as PlayerUIInfor reads it when it is
        // created.
        shared.Change(() => User.key_Joystick = 1);
        uiPlayerControl.ShowJoystickControl();
    }

    public void ClickPrevControl()
    {
        shared.Change(() => User.key_Joystick = 0);
        uiPlayerControl.ShowKeyControl();
    }

    protected override void OnCreate()
    {
        World.Publish(this);
        World.Input.FocusLost += PauseIfAllowed;
        World.Input.GamepadLost += PauseIfAllowed;
        shared.CheckState();
    }

    protected override void OnDestroy()
    {
        // Without this the input would keep the destroyed panel alive and go on calling it.
        World.Input.FocusLost -= PauseIfAllowed;
        World.Input.GamepadLost -= PauseIfAllowed;
        Clock.Release(this);
    }

    private void PauseIfAllowed()
    {
        if (btnPause.IsActive)
            OpenPanel();
    }

    private void Leave(string sceneName)
    {
        PlayClick();
        // Only ends the renewal of the hold. The loading screen ends the hold itself, and
        // OnDestroy releases it too.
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
