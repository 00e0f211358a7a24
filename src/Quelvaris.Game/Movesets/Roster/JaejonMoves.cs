using Quelvaris.Engine.Audio;
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Opponents;
using Quelvaris.Game.Combat.Templates;
using Quelvaris.Game.Movesets.Shared;
using Quelvaris.Game.State;

namespace Quelvaris.Game.Movesets.Roster;

/// <summary>Jaejon: a brawler whose second skill opens with a leap.</summary>
internal sealed class JaejonMoves(BaseController self) : DoubleOneTwoMoves(self, comboHits: 2, sideHits: 2)
{
    private static readonly Vector2 Leap = new(7, 2);

    internal override ShadowHiding ShadowHiding => new(Neutral: Soon, Side: Soon);

    private SoundClip? audioSkill12 => audioSkill1;

    public void Skill1()
    {
        Cast(audioSkill12, S1, Fly(0.5f), Away(30, 10));
        ShowFacing(EffectEnum.JaejonSkill1Effect);
    }

    public void JumpSkill2()
    {
        Prepare(S2 / 2, Stun(1), Away(1, 2));
        Self.SetZeroVec();

        // Locked steering and the floor would both cancel the leap within a frame. The final blow ends it.
        Self.isMoveByAttackOfSkill = true;
        Self.targetVelocityX = Leap.X * Self.Facing;
        Self.velocity = Leap with { X = Self.targetVelocityX };
        ShowFacing(EffectEnum.JaejonSkill2Effect1);
    }

    public void Skill2()
    {
        Cast(audioSkill12, S2 / 2, Fly(0.5f), Away(25, 15));
        Self.targetVelocityX = 0;
    }

    internal override void ExitSkill2() => Self.isMoveByAttackOfSkill = false;
}

/// <summary>Jaejon, steered by the player.</summary>
internal sealed class JaejonController(FighterTemplate template) : PlayerController(template, self => new JaejonMoves(self));

/// <summary>Jaejon, steered by the computer.</summary>
internal sealed class NpcJaejonController(FighterTemplate template) : NpcController(template, self => new JaejonMoves(self));
