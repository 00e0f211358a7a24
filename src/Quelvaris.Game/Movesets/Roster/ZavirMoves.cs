/*
 * Defines a skirmisher whose second skill is a rush that ends in a grab or a miss. DashSkill2
 * starts the rush, StopDashSkill2 halts it on contact, and Hold reads isHolded to choose between
 * leaping with the victim and the missed-grab phase. ExitSkill2 stops the movement and releases
 * the victim however the skill went.
 */
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Hits;
using Quelvaris.Game.Combat.States;
using Quelvaris.Game.Combat.Templates;
using Quelvaris.Game.Movesets.Shared;
using Quelvaris.Game.State;

namespace Quelvaris.Game.Movesets.Roster;

/// <summary>Zavir: a skirmisher whose second skill rushes in, grabs the victim and throws it from the top of a leap.</summary>
internal class ZavirMoves(BaseController self, bool rooted = true) : SkirmisherMoves(self, finisherStun: 0.3f, rooted)
{
    private const float RushFactor = 1.8f;

    internal override ShadowHiding ShadowHiding => new(UpDown: Soon, Side: Soon);

    /// <summary>Whether the grab box has stopped this rush, on the victim or on a wall.</summary>
    protected bool isForwardToWall { get; private set; }

    public virtual void AtkJump()
    {
        RisingSwing();
        Play(audioSkill2);
    }

    public virtual void Skill1() => Cast(audioSkill1, S1, Fly(0.5f), Away(30, 10));

    public virtual void DashSkill2()
    {
        Self.isMoveByAttackOfSkill = true;
        // A moveSpeed of 5 gives a target of 9 in the facing direction.
        Self.targetVelocityX = Self.moveSpeed * RushFactor * Self.Facing;
    }

    public void Hold()
    {
        if (Self.isPlayer)
            Self.objShadow.Show();
        Self.World.Log("Hold Event");
        // Cleared here so that a stop recorded in this rush does not carry over into the next.
        isForwardToWall = false;
        EndRush();
        Self.skeletonPlayer.ghostingEnabled = false;
        Self.World.Log(Self.isHolded ? "Hold Event 1" : "Hold Event 2");
        if (Self.isHolded)
            LeapWithVictim();
        else
            Self.animator.Skill2 = SkillPhase.GrabMissed;
        // Runs after both outcomes, so the fighter can be hurt again whether or not the grab
        // landed.
        Self.canNotTakeDmg = false;
    }

    internal override void EnterSkill2() => Self.OffShadowAfter(Soon);

    internal override void StopDashSkill2()
    {
        isForwardToWall = true;
        EndRush();
    }

    internal override void ExitSkill2()
    {
        EndRush();
        Self.ReleaseVictim();
    }

    internal override void EffectSkill2() => PooledEffects.Show(EffectEnum.ZavirSkill2Effect, Victim.Position);

    /// <summary>
    /// Called from Hold, StopDashSkill2 and ExitSkill2, so it can run several times in one skill
    /// and an override must tolerate that.
    /// </summary>
    protected virtual void EndRush() => Self.SetZeroVec();

    private void LeapWithVictim()
    {
        if (Self.isPlayer)
            Self.dmgAttack = S2;
        // The victim is frozen and halted before it is moved to the grip point, so its own motion
        // does not carry it off.
        Victim.isFreezeControl = true;
        Victim.SetZeroVec();
        Victim.PlaceAt(Self.trnTuLuc2.GlobalPosition);
        Self.isMoveByAttackOfSkill = true;
        // Must come after Hold has called EndRush, whose SetZeroVec would otherwise cancel the
        // jump.
        Self.velocity.Y = Self.jumpVelocity;
        Victim.RunAnimHold();
    }
}

/// <summary>Zavir, steered by the player.</summary>
internal sealed class ZavirController(FighterTemplate template) : PlayerController(template, self => new ZavirMoves(self));
