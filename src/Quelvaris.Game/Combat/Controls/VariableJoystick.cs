using Quelvaris.Engine.Scenes;

namespace Quelvaris.Game.Combat.Controls;

/// <summary>The direction in which the player steers.</summary>
internal sealed class VariableJoystick : Node
{
    /// <summary>The deflection, of length 1 at most, with y up.</summary>
    public Vector2 input { get; set; }

    public float Horizontal => input.X;
    public float Vertical => input.Y;

    public bool IsHorizontal() => MathF.Abs(input.X) > MathF.Abs(input.Y);
    public bool IsVerticle() => MathF.Abs(input.Y) > MathF.Abs(input.X);

    protected override void OnCreate() => World.Publish(this);
}
