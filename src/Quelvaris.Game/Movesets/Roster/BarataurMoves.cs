/*
 * Adds its own blows to the shared duelist moves and gives the same set to a player and a computer
 * controller. The fighter's clips raise the handlers by name, so renaming one cuts it off from its
 * clip. Each handler leaves damage, knock-back and reaction on the fighters for the hit that
 * follows.
 */
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Opponents;
using Quelvaris.Game.Combat.Templates;
using Quelvaris.Game.Movesets.Shared;
using Quelvaris.Game.State;

namespace Quelvaris.Game.Movesets.Roster;

/// <summary>Barataur: a duelist of single heavy blows that stun for long.</summary>
internal sealed class BarataurMoves(BaseController self) : DuelistMoves(self, comboHits: 3, dive: new(17, 12))
{
    internal override ShadowHiding ShadowHiding => new(Neutral: Soon, UpDown: Soon);

    public override void HitAtk1_2() => Swing(ComboShare, Fly(0.7f), Away(13, 4));
    public void HitAtk2() => Swing(Attack, Fly(0.7f), Away(17, 3), rooted: true);
    public void HitAtk3() => Swing(Attack, Fly(0.7f), Away(15, 10), rooted: true);
    public void Skill1_1() => Cast(audioSkill1, S1 / 2, Stun(0.6f), Away(1, 4));

    public void Skill1_2()
    {
        // The closing half borrows the second skill's sound, but its damage still comes from S1. A
        // victim to the right is knocked by (15, 10), any other by (-15, 10).
        Cast(audioSkill2, S1 / 2, Fly(0.8f), Away(15, 10));
        ShowFacing(EffectEnum.BatataurSkill1_2Effect);
    }

    public void Skill2() => Cast(audioSkill2, S2, Fly(0.8f), Away(20, 6));
}

/// <summary>Barataur, steered by the player.</summary>
internal sealed class BarataurController(FighterTemplate template) : PlayerController(template, self => new BarataurMoves(self));

/// <summary>Barataur, steered by the computer.</summary>
internal sealed class NpcBarataur(FighterTemplate template) : NpcController(template, self => new BarataurMoves(self));
