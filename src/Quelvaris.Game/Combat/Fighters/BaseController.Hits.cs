using Quelvaris.Engine.Physics;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Timing;
using Quelvaris.Game.Combat.Arenas;
using Quelvaris.Game.Combat.States;
using Quelvaris.Game.Modes.Tutorials;
using Quelvaris.Game.State.Sound;

namespace Quelvaris.Game.Combat.Fighters;

/// <summary>Dealing and taking blows: damage, the block and the hit reaction.</summary>
internal abstract partial class BaseController
{
    /// <summary>The shares of Atk that a normal attack and skill 1 deal; skill 2 deals all of it.</summary>
    private const float AttackShare = 0.2f, Skill1Share = 0.5f;

    private const float BlockDivisor = 20;
    private const float LeastChipDamage = 1;

    /// <summary>A reeling fighter's vertical speed eases towards this much for every second of its reaction.</summary>
    private const float ReelingSink = -20;

    /// <summary>The vertical speed with which a fighter comes out of a reaction.</summary>
    private const float RecoverySink = -2;

    public float maxHealth;
    public float currentHealth;

    /// <summary>The factor on all damage that this fighter deals.</summary>
    public float inCreasedmgAtk = 1;

    /// <summary>The damage and knock-back of this fighter's next blow, as its last handler prepared them.</summary>
    public float dmgAttack;
    public Vector2 velocityKnock;

    /// <summary>This fighter's next hit reaction, as the opponent's last handler prepared it.</summary>
    public float timeLoopHit = 0.3f;
    public bool isPlayingAnimHitFly;

    /// <summary>Whether the fighter is reeling from a blow.</summary>
    public bool isHitting;
    public bool isDefending;
    public bool canNotTakeDmg;

    private SoundComboType m_soundType => characterData.soundType;
    private SoundComboType oponentSoundType => targetBase.m_soundType;

    /// <summary>A normal attack's damage, doubled unless the roll falls below Crit.</summary>
    public float CaculatorDmgAttack() =>
        characterData.Atk * (characterData.Crit > World.Random.Next(100) ? 1 : 2) * AttackShare * inCreasedmgAtk;

    public float CaculatorDmgSkill1() => characterData.Atk * Skill1Share * inCreasedmgAtk;

    public float CaculatorDmgSkill2() => characterData.Atk * inCreasedmgAtk;

    public void PlaySoundCombo() => Sounds.PlayComboSound(m_soundType);

    public void SetStateBeforeAttack(float m_timeLoopHit, bool m_isPlayingHitFly) =>
        (timeLoopHit, isPlayingAnimHitFly) = (m_timeLoopHit, m_isPlayingHitFly);

    public float TimeLoopHit() => timeLoopHit;

    /// <summary>
    /// Takes a blow of <paramref name="dmgTake"/>, or of the attacker's prepared damage when that is 0. The reaction always
    /// follows what the attacker's handler prepared, so the first three arguments change nothing.
    /// </summary>
    public virtual void GetHit(Vector2 m_velocityKnock, bool isIgnoreDef, float timeLoopHit, float dmgTake, bool isHitByCombo)
    {
        if (isDead || isWinGame || canNotTakeDmg)
            return;

        float damage = dmgTake == 0 ? targetBase.dmgAttack : dmgTake;
        if (isDefending)
        {
            currentHealth -= MathF.Max(damage / BlockDivisor, LeastChipDamage);
            particles.parDefenseHit.Play();
            if (isHitByCombo)
                Sounds.PlayBlock();
        }
        else
        {
            currentHealth -= damage;
            RequestReaction();
            if (isHitByCombo)
                Sounds.PlayComboHitSound(oponentSoundType);
        }

        HideSkillEffects();
        if (currentHealth <= 0)
            RunOutOfHealth();
    }

    public virtual void EnterHit()
    {
        World.Log("EnterHit");
        animator.Hit = HitPhase.Reeling;
        isFreezeControl = true;
        Recoil(targetBase.velocityKnock);
    }

    /// <summary>Eases the knock-back out, bouncing off the walls.</summary>
    public void HittingAction()
    {
        if (Clock.Delta == 0)
            return;

        velocity.X = Smoothing.Damp(velocity.X, targetVelocityX, ref velocityXSmoothing, timeLoopHit, Clock.Delta);
        velocity.Y = Smoothing.Damp(velocity.Y, targetVelocityY, ref velocityYSmoothing, timeLoopHit, Clock.Delta);
        if (controller.collisions.left || controller.collisions.right)
            (velocity.X, targetVelocityX) = (-velocity.X, -targetVelocityX);
    }

    /// <summary>Gives the controls back, unless a new blow keeps the reaction going.</summary>
    public virtual void ExitHit(AnimatorParameters animator)
    {
        if (animator.Hit != HitPhase.None)
            return;

        velocity.Y = RecoverySink;
        objShadow.Show();
        isCanMove = isCanAttack = true;
        isFreezeControl = isUsingSkill = isHitting = isHolded = false;
        skeletonPlayer.ghostingEnabled = false;
        World.Find<TutorialController>()?.ConditionAttack();
    }

    public virtual void EnterDefense()
    {
        targetVelocityX = 0;
        BringToFront();
        animator.Defense = DefensePhase.Blocking;
        (isUsingSkill, isCanMove) = (true, false);
        particles.parDefense.Play();
    }

    public virtual void ExitDefense()
    {
        isCanMove = true;
        isDefending = isUsingSkill = false;
        particles.parDefense.Stop();
    }

    private void RequestReaction()
    {
        Camera.Shake(Shakes.Hit);
        skeletonPlayer.Flash();
        animator.Hit = isPlayingAnimHitFly
            ? HitPhase.Flying
            : (HitPhase)World.Random.Next((int)HitPhase.Recoil2, (int)HitPhase.Reeling);
    }

    private void Recoil(Vector2 knock)
    {
        Reel(knock);
        skeletonPlayer.ghostingEnabled = true;
        Facing = -targetBase.Facing;
    }

    private void Reel(Vector2 knock)
    {
        (isHitting, isCanMove) = (true, false);
        (velocity, targetVelocityX, targetVelocityY) = (knock, 0, ReelingSink * timeLoopHit);
    }

    private void HideSkillEffects()
    {
        objTuLuc1.Hide();
        objTuLuc2.Hide();
        objSkillKame?.PutOutIfFiredBy(this);
    }
}
