/*
 * Shows the player's boosters and chosen controls, and lets the timers on the on-screen controls
 * act as the cooldowns. A Reload call starts the timer for one move, and when that timer
 * completes, its event calls the matching method of PlayerController.THIS. Pausing therefore has
 * to stop the timers themselves, which OnGamePause does once OnFirstFrame has subscribed it to the
 * match.
 */
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Game.Combat.Controls;
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Matches;
using Quelvaris.Game.Meta.Boosters;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Roster;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.State.HubAccess;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Combat.Hud;

/// <summary>The player's side of the match display, which also runs the cooldowns and shows the chosen controls.</summary>
internal sealed class PlayerUIInfor : InforBaseController
{
    /// <summary>
    /// The badges are 36 wide, so a pitch of 44 leaves 8 between neighbours.
    /// </summary>
    private const float BoosterPitch = 44;

    private readonly OnScreenControls controls;
    /// <summary>
    /// The order is a rule: badge i stands for listBoosters[i], so attack is 0, heart 1 and clock
    /// 2.
    /// </summary>
    private readonly Node[] objBoosters = [Mark("attack"), Mark("heart"), Mark("clock")];

    public PlayerUIInfor(CharacterGeneralData fighter, OnScreenControls controls)
        : base(fighter, side: -1, Tone.Teal)
    {
        this.controls = controls;
        Add(Row(BoosterPitch, objBoosters).At(-556, -214));
        // The handlers look the player up when a timer completes, not here, so the controller need
        // not exist yet when the display is built.
        controls.imgReloadDash.Completed += () => PlayerController.THIS.ReloadSkillDash();
        controls.imgReloadSkill1.Completed += () => PlayerController.THIS.ReloadSkill1();
        controls.imgReloadSkill2.Completed += () => PlayerController.THIS.ReloadSkill2();
    }

    public void ReloadDash(float timeReloadDash) => controls.imgReloadDash.Start(timeReloadDash);

    public void ReloadSkill1(float timeReloadSkill1) => controls.imgReloadSkill1.Start(timeReloadSkill1);

    public void ReloadSkill2(float timeReloadSkill2) => controls.imgReloadSkill2.Start(timeReloadSkill2);

    public void ShowJoystickControl() => ShowLayout(isJoystick: true);

    public void ShowKeyControl() => ShowLayout(isJoystick: false);

    public void OnGamePause(bool isPause)
    {
        World.Log($"Pasue:++++{isPause}");
        // A timer left out here would run on through the pause and complete during it.
        controls.imgReloadDash.IsPaused = controls.imgReloadSkill1.IsPaused = controls.imgReloadSkill2.IsPaused = isPause;
    }

    /// <summary>Shows the health that a revival has given back, with no red bar behind it.</summary>
    public void ShowRevival(float health)
    {
        ChangeValueHP(health);
        // Copied after ChangeValueHP, so that the red bar takes the fill which that call has left.
        imgSliderRed.Fill = imgSliderHealth.Fill;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ShowLayout(isJoystick: User.key_Joystick == 1);
    }

    protected override void OnFirstFrame()
    {
        for (int i = 0; i < objBoosters.Length; i++)
            objBoosters[i].IsShown = Hub.fightMode == FightMode.StoryMode && BoosterUI.THIS.listBoosters[i] == 1;
        // GameManager.THIS can be looked up only after the manager has published itself in its own
        // OnCreate.
        GameManager.THIS.onGamePause += OnGamePause;
    }

    private static Plate Mark(string icon) => new Plate(36, 36, Tone.Chosen, Cut.Round).With(Icon(icon, 28));

    /// <summary>The move keys are only a picture: the joystick beneath them stays touchable.</summary>
    private void ShowLayout(bool isJoystick)
    {
        (controls.StickKeys.IsShown, controls.objContainMoveKey.IsShown) = (isJoystick, !isJoystick);
        controls.Stick.background.Tint = controls.Stick.handle.Tint = Rgba.White.Faded(isJoystick ? 1 : 0);
    }
}
