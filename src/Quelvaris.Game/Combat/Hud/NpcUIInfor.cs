using Quelvaris.Game.Combat.Opponents;
using Quelvaris.Game.State.Roster;
using Quelvaris.Game.Theme;

namespace Quelvaris.Game.Combat.Hud;

/// <summary>The opponent's side of the match display, whose cooldowns run in real time, through pauses too.</summary>
internal sealed class NpcUIInfor(CharacterGeneralData fighter) : InforBaseController(fighter, side: 1, Tone.Red)
{
    public void ReloadDash(float timeReloadDash) => After(timeReloadDash, NpcController.THIS.ReloadSkillDash).InRealTime();
    public void ReloadSkill1(float timeReloadSkill1) => After(timeReloadSkill1, NpcController.THIS.ReloadSkill1).InRealTime();
    public void ReloadSkill2(float timeReloadSkill2) => After(timeReloadSkill2, NpcController.THIS.ReloadSkill2).InRealTime();
}
