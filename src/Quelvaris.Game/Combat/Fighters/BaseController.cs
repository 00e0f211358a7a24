using Quelvaris.Engine.Camera;
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Physics;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Timing;
using Quelvaris.Game.Combat.Arenas;
using Quelvaris.Game.Combat.Effects;
using Quelvaris.Game.Combat.Figures;
using Quelvaris.Game.Combat.Figures.Art;
using Quelvaris.Game.Combat.Hits;
using Quelvaris.Game.Combat.States;
using Quelvaris.Game.Combat.Templates;
using Quelvaris.Game.Movesets;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Roster;
using Quelvaris.Game.State.Sound;

namespace Quelvaris.Game.Combat.Fighters;

/// <summary>A fighter in a match, on either side: its body, its state, and the order of its work in a frame.</summary>
internal abstract partial class BaseController : Node, IFrameStep, IAnimationStep
{
    public static readonly Vector2 BodySize = new(1, 2.2f);

    private const float PairingSeconds = 0.3f;

    public readonly AnimatorParameters animator = new();
    public readonly Figure skeletonPlayer;
    public readonly Controller2D controller;
    public readonly ShadowControl objShadow;
    public readonly CharacterGeneralData characterData;

    public PlayerState playerState;
    public bool isCanMove;
    public bool isCanAttack;
    public bool isFreezeControl;

    /// <summary>Whether a skill, a dash, a dive or a block owns the fighter.</summary>
    public bool isUsingSkill;

    private readonly MoveSet moves;
    private readonly FighterStateMachine stateMachine;
    private BaseController? opponent;

    protected BaseController(FighterTemplate template, Func<BaseController, MoveSet> createMoves)
    {
        Template = template;
        characterData = ObjectPooling.THIS.DataOf(characterID);
        moveSpeed = characterData.MoveSpeed;

        objShadow = Add(new ShadowControl(this));
        skeletonPlayer = Add(new Figure(template.Look, template.Moves) { Listener = this, StandingY = Arena.StandingY });
        var body = new Zone { Size = BodySize, Tag = isPlayer ? ObjTag.Player : ObjTag.Enemy };
        controller = new Controller2D(this, Add(body.At(0, Arena.FloorY - Arena.StandingY + (BodySize.Y / 2))));
        boxes = new StrikeBoxes(this);
        particles = Add(new FighterParticles());
        Rgba glow = Look.Load(World.Content, template.Look).Arc;
        objTuLuc1 = trnTuLuc1.Add(FighterEffects.ChargeAura(1, glow));
        objTuLuc2 = trnTuLuc2.Add(FighterEffects.ChargeAura(2, glow));
        audioSource = Add(new SkillChannel());
        foreach (string sound in skeletonPlayer.Moves.Sounds)
            World.Sounds.Get(sound);

        moves = createMoves(this);
        Handlers = ClipHandlers.Of(this, moves);
        stateMachine = new FighterStateMachine(this);
    }

    public FighterTemplate Template { get; }
    public CharacterID characterID => Template.CharacterID;
    public bool isPlayer => this is PlayerController;

    /// <summary>+1 when the fighter faces right, −1 when it faces left.</summary>
    public int Facing
    {
        get => skeletonPlayer.Facing == 1 ? 1 : -1;
        set => (skeletonPlayer.Facing, particles.Scale) = (value, new Vector2(value, 1));
    }

    public BaseController targetBase => opponent ?? throw new InvalidOperationException($"{this} has not been paired yet.");

    /// <summary>The unit vector towards the opponent, or zero when both are in the same place.</summary>
    public Vector2 DirectionToTarget =>
        targetBase.Position == Position ? Vector2.Zero : Vector2.Normalize(targetBase.Position - Position);

    protected static SoundManager Sounds => ObjectPooling.SoundManager;

    private static FollowCamera Camera => Arena.THIS.Camera;

    /// <summary>Pairs the fighter with its opponent; a moment later it is free to fight.</summary>
    public void SetTargetTranform(BaseController target)
    {
        opponent = target;
        skeletonPlayer.Opponent = target;
        After(PairingSeconds, () => (isCanMove, canNotTakeDmg, isFreezeControl) = (true, false, false));
    }

    public void Step()
    {
        TestGround();
        if (isHitting)
        {
            HittingAction();
        }
        else if (!isWinGame && !isDead)
        {
            InputController();
            OnUpdate();
        }

        controller.Move(velocity * Clock.Delta);
        if (isWinGame || isDead)
            velocity.Y += gravity * Clock.Delta;
        if (isWinGame && animator.Win == EndingPhase.None)
            animator.Win = EndingPhase.Requested;
    }

    public void AnimationStep()
    {
        stateMachine.Step(Clock);
        ShadeWhenCovered();
    }

    /// <summary>The side's own set-up, on the first frame.</summary>
    public abstract void OnAwake();

    /// <summary>Reads this frame's steering.</summary>
    public abstract void InputController();

    /// <summary>Starts the moves that were asked for, and steers.</summary>
    public abstract void OnUpdate();

    /// <summary>Runs when the fighter comes back to standing or running.</summary>
    public virtual void ExitState()
    {
        objShadow.Show();
        ExitHit(animator);
    }

    protected override void OnFirstFrame()
    {
        World.Log($"Gravity: {gravity}  Jump Velocity: {jumpVelocity}");
        isCanMove = isCanAttack = true;
        OnAwake();
        stateMachine.Start();
    }

    protected override void OnDestroy() => Clock.Release(this);
}
