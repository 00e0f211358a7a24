using Quelvaris.Engine.Scenes;
using Quelvaris.Game.Combat.Fighters;

namespace Quelvaris.Game.Combat.Hud;

/// <summary>The player's side of the match display, which also runs the player's cooldowns.</summary>
internal sealed class PlayerUIInfor : InforBaseController
{
    public void ReloadDash(float timeReloadDash) => After(timeReloadDash, PlayerController.THIS.ReloadSkillDash).InRealTime();
    public void ReloadSkill1(float timeReloadSkill1) => After(timeReloadSkill1, PlayerController.THIS.ReloadSkill1).InRealTime();
    public void ReloadSkill2(float timeReloadSkill2) => After(timeReloadSkill2, PlayerController.THIS.ReloadSkill2).InRealTime();

    /// <summary>Shows the health that a revival has given back, as a share of the bar and as a value.</summary>
    public void ShowRevival(float percent, float health) => ChangeValueHP(MathF.Min(health, maxHP * percent));

    protected override void OnCreate() => World.Publish(this);
}
