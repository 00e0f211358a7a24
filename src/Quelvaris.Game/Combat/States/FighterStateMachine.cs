/*
 * Holds one instance of each state for a fighter and decides which of them is current. Start
 * enters the entrance; after that each Step takes at most one transition, updates the current
 * state and advances its clip. Next asks in order of precedence: endings, what the opponent
 * forces, follow-ups of one state, and, only when the fighter is not busy, its own requests and
 * then its stance. Requests arrive through the AnimatorParameters shared with the fighter, which
 * the states write as well. States are compared by reference, so each must remain a single
 * instance.
 */
using Quelvaris.Engine.Timing;
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Figures;

namespace Quelvaris.Game.Combat.States;

/// <summary>The one graph of states that every fighter moves through, driven by its <see cref="AnimatorParameters"/>.</summary>
internal sealed class FighterStateMachine(BaseController fighter)
{
    /// <summary>A dive begun just above the floor still lasts long enough for its blow to land.</summary>
    private const float ShortestDive = 0.1f;

    /// <summary>
    /// Read from the fighter at construction, so the fighter needs its animator before it builds
    /// this machine.
    /// </summary>
    private readonly AnimatorParameters animator = fighter.animator;
    private readonly BaseFMS appear = new AppearFMS(fighter);
    private readonly BaseFMS idle = new IdleFMS(fighter);
    private readonly BaseFMS run = new RunFMS(fighter);
    /// <summary>
    /// This state and the next two use the base class directly: they play a clip and call no hook
    /// of the fighter.
    /// </summary>
    private readonly BaseFMS jump = new(fighter, ClipNames.Jump);
    private readonly BaseFMS airJump = new(fighter, ClipNames.AirJump);
    private readonly BaseFMS fall = new(fighter, ClipNames.Fall, loop: true);
    private readonly BaseFMS dash = new DashFMS(fighter);
    private readonly BaseFMS block = new DefenseFMS(fighter);
    private readonly BaseFMS attackNone = new AttackNoneFMS(fighter);
    private readonly BaseFMS attackVertical = new AttackVerticalFMS(fighter);
    private readonly BaseFMS attackHorizontal = new AttackHorizontalFMS(fighter);
    private readonly BaseFMS flyAttackNone = new FlyAttackNoneFMS(fighter);
    private readonly BaseFMS flyAttackHorizontal = new FlyAttackHorizontalFMS(fighter);
    private readonly BaseFMS dive = new FlyAttackVerticalFMS(fighter);
    private readonly BaseFMS mix = new MixFMS(fighter);
    private readonly BaseFMS hit = new HitFMS(fighter);
    private readonly BaseFMS held = new HeldFMS(fighter);
    private readonly BaseFMS charge1 = new InitSkill1FMS(fighter);
    private readonly BaseFMS charge2 = new InitSkill2FMS(fighter);
    private readonly BaseFMS skill1 = new Skill1FMS(fighter);
    private readonly BaseFMS skill2 = new Skill2FMS(fighter);
    private readonly BaseFMS dying = new PrepareDeadFMS(fighter);
    private readonly BaseFMS dead = new DeadFMS(fighter);
    private readonly BaseFMS prepareWin = new EnterPrepareWinFMS(fighter);
    private readonly BaseFMS win = new WinFMS(fighter);
    private BaseFMS? current;
    /// <summary>
    /// Restarts at each entry, even when a state is entered again; only the landing check of the
    /// dive reads it.
    /// </summary>
    private float secondsInState;

    private bool ClipEnded => fighter.skeletonPlayer.IsFinished;

    public void Start() => Enter(appear);

    /// <summary>Takes the transition that is due, runs the state, and then lets its clip raise events.</summary>
    public void Step(Clock clock)
    {
        if (Next() is { } next)
            Enter(next);

        current?.OnUpdate();
        // Charges run on the fixed frame length, so a changed clock delta neither slows nor speeds
        // them. The clip advances last, so an end reached here is acted on in the next step.
        float seconds = current == charge1 || current == charge2 ? Clock.FrameSeconds : clock.Delta;
        secondsInState += seconds;
        fighter.skeletonPlayer.Advance(seconds);
    }

    private void Enter(BaseFMS next)
    {
        current?.OnExit();
        // Drops moves queued before the blow or ending, which would otherwise start on recovery.
        // As a hit is checked before a hold, this also discards a Hold set in the same step.
        if (next == hit || next == held || next == dying || next == prepareWin)
            animator.ClearRequests();

        current = next;
        secondsInState = 0;
        next.Enter();
    }

    private BaseFMS? Next()
    {
        // Endings come before interruptions, so a fighter who is dying or celebrating no longer
        // enters the hit or held state.
        if (current == dying || current == dead)
            return NextInEnding(animator.Dead, last: dead);
        if (current == prepareWin || current == win)
            return NextInEnding(animator.Win, last: win);
        // Being busy holds back only the fighter's own wishes. Request tries a win first; one
        // asked for in the air gives null, so Stance lets the fighter come down before it
        // celebrates.
        return Interruption() ?? Sequel() ?? (IsBusy() ? null : Request() ?? Stance());
    }

    private BaseFMS? NextInEnding(EndingPhase phase, BaseFMS last)
    {
        if (phase == EndingPhase.None)
            return idle;
        // A clip that ends in mid-air is not enough: the final pose waits until the fighter is on
        // the ground.
        return current != last && ClipEnded && animator.IsGround ? last : null;
    }

    /// <summary>What the opponent forces on the fighter, whatever it is doing.</summary>
    private BaseFMS? Interruption()
    {
        // Phases 1 to 4 enter hit even from hit itself, so a new blow restarts the reaction. The
        // phase must move on to Reeling, or the restart would repeat at each step.
        if (animator.Hit is not (HitPhase.None or HitPhase.Reeling))
            return hit;
        if (animator.Dead == EndingPhase.Requested)
            return dying;
        return animator.Take(Triggers.Hold) ? held : null;
    }

    /// <summary>The states that are reached from one other state only.</summary>
    private BaseFMS? Sequel()
    {
        if (current == charge1 && animator.Skill1 == SkillPhase.Charged)
            return skill1;
        if (current == charge2 && animator.Skill2 == SkillPhase.Charged)
            return skill2;
        // A dive that touches the floor after 0.04 seconds goes on until 0.1 seconds have passed,
        // and only then lands.
        return current == dive && animator.IsGround && secondsInState >= ShortestDive ? mix : null;
    }

    private bool IsBusy()
    {
        if (current == idle || current == run || current == jump || current == airJump || current == fall || current == appear)
            return false;
        // The Hit parameter ends these two, not the clip; HitFMS sets it to None when its time is
        // up.
        if (current == hit || current == held)
            return animator.Hit != HitPhase.None;
        if (current == block)
            return animator.Defense != DefensePhase.Released && animator.Win == EndingPhase.None;
        // A finished clip does not free a dive or a charge: only Sequel or an interruption leads
        // out of them. Attacks, dash, landing and skills are free when their clip ends.
        return current == dive || current == charge1 || current == charge2 || !ClipEnded;
    }

    /// <summary>What the fighter itself has asked for. Input has locked it already, so no free state may refuse.</summary>
    private BaseFMS? Request() => animator switch
    {
        { Win: EndingPhase.Requested } => animator.IsGround ? prepareWin : null,
        { Skill2: SkillPhase.Requested } => charge2,
        { Skill1: SkillPhase.Requested } => charge1,
        _ when animator.Take(Triggers.Dash) => dash,
        _ when animator.Take(Triggers.Attack1) => attackNone,
        _ when animator.Take(Triggers.Attack2) => attackVertical,
        _ when animator.Take(Triggers.Attack3) => attackHorizontal,
        _ when animator.Take(Triggers.FlyAttack1) => flyAttackNone,
        _ when animator.Take(Triggers.FlyAttack2) => flyAttackHorizontal,
        _ when animator.Take(Triggers.FlyAttack3) => dive,
        { Defense: DefensePhase.Requested } => block,
        _ => null,
    };

    /// <summary>How a fighter with nothing else to do stands, runs or flies; null when it does so already.</summary>
    private BaseFMS? Stance()
    {
        // The jump flags count only on the way up: with Jump set and no ground, a speed of 3 gives
        // jump, while 0 or -1 gives fall.
        bool isRising = fighter.velocity.Y > 0;
        BaseFMS stance = animator switch
        {
            { Horizontal: 0, Jump: false } when current == appear && !ClipEnded => appear,
            { DoubleJump: true } when isRising => airJump,
            { Jump: true } when isRising => jump,
            { IsGround: false } => fall,
            { Horizontal: > 0 } => run,
            _ => idle,
        };
        // Entering the current state again would restart its clip at each step.
        return stance == current ? null : stance;
    }
}
