/*
 * Keeps three hidden boxes on a fighter and reuses them for its clips. Open loads a StrikeBox into
 * the box that suits its kind and shows it; Close hides the one opened last.
 */
using Quelvaris.Engine.Scenes;
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Figures;
using Quelvaris.Game.State;

namespace Quelvaris.Game.Combat.Hits;

/// <summary>A fighter's hit boxes, of which its clips open one at a time.</summary>
internal sealed class StrikeBoxes(BaseController owner)
{
    private readonly AtkBox attack = owner.Add(new AtkBox(owner).Hidden());
    private readonly BoxHitSkill skill = owner.Add(new BoxHitSkill(owner).Hidden());
    private readonly BoxSkill2 grab = owner.Add(new BoxSkill2(owner).Hidden());
    private HitBox? open;

    public void Open(StrikeBox box)
    {
        // Has to come before open is reassigned, or a previous box of another kind would stay
        // shown.
        Close();
        attack.effectHit = skill.effectEnum = box.Effect ?? EffectEnum.HitAtkFx;
        skill.typeSkill = box.Kind == BoxKind.Skill2 ? TypeSkill.Skill2 : TypeSkill.Skill1;
        skill.posAppear = box.PosAppear;
        open = box.Kind switch
        {
            BoxKind.Attack => attack,
            BoxKind.Grab => grab,
            _ => skill,
        };
        // Mirrors the centre only: with a Facing of −1, (40, 10) becomes (−40, 10).
        open.Position = box.Center * new Vector2(owner.Facing, 1);
        open.Size = box.Size;
        open.Show();
    }

    public void Close() => open?.Hide();
}
