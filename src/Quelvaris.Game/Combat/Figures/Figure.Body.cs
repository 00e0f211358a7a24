using Quelvaris.Engine.Animation;
using Quelvaris.Engine.Camera;
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Timing;
using Quelvaris.Game.Combat.Figures.Smears;

namespace Quelvaris.Game.Combat.Figures;

/// <summary>How a figure is posed and drawn. Nothing here changes the outcome of a fight.</summary>
internal sealed partial class Figure
{
    /// <summary>How far the feet are below the root, in units.</summary>
    public const float RootHeight = 0.92f;

    public const float PixelsPerUnit = Viewpoint.ArtPixelsPerUnit;

    private const float ArenaDetail = 1.5f;
    private const int FlashFrames = 4;
    private const float ShortestLunge = 12;
    private const float LongestStepBack = 45;
    private const float OpenGround = 900;
    private const float LandingFrames = 12;
    private const float GettingUpFrames = 22;
    private const float TumblingSpin = 25;
    private const float RoomCatchUp = 0.45f;

    /// <summary>Two bodies overlap when their roots are fewer pixels apart than this.</summary>
    private const float ElbowRoom = 140;

    /// <summary>A lunge of more pixels a second than this leaves afterimages.</summary>
    private const float BlurringSpeed = 1500;

    private readonly Puppet puppet;
    private readonly SmearPainter smears;
    private readonly Afterimages afterimages = new();
    private readonly float standOff;
    private Pose pose;
    private BodyBlend blend;
    private Vector2 lastPlace;
    private long flashEndFrame;

    // Pixels to the opponent, when last measured and as eased towards that.
    private float measuredRoom;
    private float room;

    /// <summary>Lunges stop short of this node, so that a close opponent is struck and not run through.</summary>
    public Node? Opponent { get; set; }

    /// <summary>The height of the root when the feet are on the floor. Without one, the floor is always at the feet.</summary>
    public float? StandingY { get; init; }

    public bool ghostingEnabled { get; set; }

    public Rgba Tint { get; set; } = Rgba.White;

    /// <summary>How the body stands now.</summary>
    public Pose Pose => pose;

    /// <summary>Whether the light that its strikes leave in the air is drawn with it.</summary>
    public bool ShowsSmears { get; set; } = true;

    /// <summary>How far to the right of the root the body is drawn, in units.</summary>
    public float Lunge => (pose[Channel.Travel] + pose[Channel.Shift]) * Facing / PixelsPerUnit;

    private bool IsOpponentAhead => measuredRoom < OpenGround;

    /// <summary>Negative when the opponent is so close that the body steps back to strike.</summary>
    private float LongestLunge => Math.Max(room - standOff, Math.Clamp(room - ElbowRoom, -LongestStepBack, ShortestLunge));

    /// <summary>How many pixels below the feet the floor is.</summary>
    private float Altitude => clip.IsGrounded ? (GlobalPosition.Y - StandingY ?? 0) * PixelsPerUnit : OpenGround;

    private Matrix3x2 ArtToRoot =>
        Matrix3x2.CreateScale(Facing / PixelsPerUnit, -1 / PixelsPerUnit) * Matrix3x2.CreateTranslation(0, -RootHeight);

    /// <summary>Turns the body white for a moment.</summary>
    public void Flash() => flashEndFrame = World.Clock.Frame + FlashFrames;

    /// <summary>The area that the body covers during a clip, facing right, in art pixels from the floor under it.</summary>
    public Rect ExtentOf(string name)
    {
        const int samples = 4;
        PoseTrack track = Moves[name].Track;
        return puppet.ExtentOf(Enumerable.Range(0, samples).Select(sample => track.At(track.Frames * sample / samples)));
    }

    /// <summary>The body goes over its anchors, so that a charge's aura never hides the face.</summary>
    protected override void DrawChildren(Canvas canvas)
    {
        base.DrawChildren(canvas);
        afterimages.Draw(canvas, puppet, GlobalPosition);
        canvas.Push(ArtToRoot, 1 - pose[Channel.Vanish]);
        if (ShowsSmears)
            smears.DrawBehind(canvas, clip, player.Frame, LongestLunge);
        puppet.Draw(canvas, Tint, flash: Math.Max(flashEndFrame - World.Clock.Frame, 0) / (float)FlashFrames);
        if (ShowsSmears)
            smears.DrawInFront(canvas, clip, player.Frame, LongestLunge, room);
        canvas.Pop();
    }

    private void StartBlend(bool lands)
    {
        Pose first = clip.Track.At(0);
        Pose start = (lands ? Moves.Landing : pose).UnwoundTowards(first);

        // Landing takes longer than changing between upright poses, and a body that was thrown gets up through a crouch.
        if (clip.Name is ClipNames.Idle && Math.Abs(start[Channel.Spin]) > TumblingSpin)
            blend.Start(start, Moves.GettingUp.UnwoundTowards(first), GettingUpFrames);
        else
            blend.Start(start, lands ? LandingFrames : clip.BlendFrames);
        MeasureRoom();
        room = measuredRoom;
    }

    private void MeasureRoom()
    {
        float ahead = Opponent is null ? OpenGround : (Opponent.GlobalPosition.X - GlobalPosition.X) * Facing * PixelsPerUnit;
        measuredRoom = ahead < -LongestStepBack ? OpenGround : Math.Min(ahead, OpenGround);
    }

    private void Move(float seconds)
    {
        float lungeBefore = Lunge;
        blend.Advance(seconds * Clock.FramesPerSecond);
        room = float.Lerp(room, measuredRoom, RoomCatchUp);
        pose = blend.Applied(clip.PoseAt(player.Frame, LongestLunge, looping));

        Vector2 place = GlobalPosition;
        Vector2 rootStep = (place - lastPlace) * new Vector2(Facing, -1) * PixelsPerUnit / Scale;
        puppet.Move(pose, seconds, rootStep, floor: Altitude);
        lastPlace = place;

        bool blurs = Math.Abs(Lunge - lungeBefore) * PixelsPerUnit > BlurringSpeed * seconds && openBox is not null;
        afterimages.Advance(seconds);
        if (ghostingEnabled || blurs)
            afterimages.Record(puppet, ArtToRoot, place);
    }
}
