using Quelvaris.Engine.UI;
using Quelvaris.Game.Combat.Matches;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Combat.Controls;

/// <summary>The on-screen stick: a knob in a ring, which the pointer drags and the direction keys push.</summary>
internal abstract partial class Joystick : Widget
{
    /// <summary>How many degrees a snapped direction reaches to either side.</summary>
    private const float HalfSector = 22.5f;

    public readonly Image background;
    public readonly Image handle;

    private bool isDragged;

    protected Joystick(float side)
        : base(side, side)
    {
        IsSolid = true;
        background = Add(Art("match/stick-ring"));
        handle = background.Add(Art("match/stick-knob"));
    }

    /// <summary>How far the knob travels, as a share of the ring's radius.</summary>
    public float handleRange { get; set => field = MathF.Abs(value); } = 1;

    public float deadZone { get; set => field = MathF.Abs(value); }

    public AxisOptions axisOptions { get; set; }

    public bool snapX { get; set; }

    public bool snapY { get; set; }

    /// <summary>The raw deflection, of length 1 at most, with y up.</summary>
    public Vector2 input { get; private set; }

    public float Horizontal => snapX ? Snap(input.X, AxisOptions.Horizontal) : input.X;

    public float Vertical => snapY ? Snap(input.Y, AxisOptions.Vertical) : input.Y;

    protected float Radius => background.Size.X / 2;

    public bool IsHorizontal() => MathF.Abs(input.X) > MathF.Abs(input.Y);

    public bool IsVerticle() => MathF.Abs(input.Y) > MathF.Abs(input.X);

    /// <summary>Takes the stick from the player: the drag under way and the keys held now no longer steer.</summary>
    public void SetStopDrag()
    {
        isDragged = false;
        DropKeys();
        LetGo();
    }

    protected override void OnPress(Vector2 screenPoint)
    {
        isDragged = true;
        OnDrag(screenPoint);
    }

    protected override void OnDrag(Vector2 screenPoint)
    {
        if (!isDragged)
            return;
        Vector2 pull = background.ToLocal(screenPoint) / Radius;
        Deflect(pull with { Y = -pull.Y });
    }

    protected override void OnRelease()
    {
        isDragged = false;
        FollowKeys();
    }

    /// <summary>Hears how far the stick is pulled, in radii, before that is cut down to the ring.</summary>
    protected virtual void OnPulled(Vector2 pull)
    {
    }

    protected virtual void LetGo() => Deflect(Vector2.Zero);

    private void Deflect(Vector2 pull)
    {
        pull = axisOptions switch
        {
            AxisOptions.Horizontal => pull with { Y = 0 },
            AxisOptions.Vertical => pull with { X = 0 },
            _ => pull,
        };
        OnPulled(pull);
        float length = pull.Length();
        input = length > deadZone ? pull / MathF.Max(1, length) : Vector2.Zero;
        handle.Position = new Vector2(input.X, -input.Y) * Radius * handleRange;
    }

    private float Snap(float value, AxisOptions axis)
    {
        if (value == 0 || axisOptions != AxisOptions.Both)
            return MathF.Sign(value);
        if (float.RadiansToDegrees(MathF.Asin(MathF.Min(1, MathF.Abs(value) / input.Length()))) < HalfSector)
            return 0;
        if (axis == AxisOptions.Horizontal)
            GameManager.THIS.LeftRightDrag(value);
        else
            GameManager.THIS.UpDownDrag(value);
        return MathF.Sign(value);
    }
}
