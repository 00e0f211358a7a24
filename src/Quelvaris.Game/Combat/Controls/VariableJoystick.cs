using Quelvaris.Game.Combat.Matches;

namespace Quelvaris.Game.Combat.Controls;

/// <summary>The match's joystick, whose ring can stay in its place, appear under the touch or follow it.</summary>
internal sealed class VariableJoystick(float side) : Joystick(side)
{
    /// <summary>The pull, in radii, beyond which a dynamic ring is dragged along.</summary>
    public float moveThreshold { get; init; } = 1;

    public Vector2 fixedPosition { get; init; }

    public JoystickType joystickType { get; init; }

    protected override void OnCreate()
    {
        World.Publish(this);
        background.Position = fixedPosition;
        background.IsShown = joystickType == JoystickType.Fixed;
    }

    protected override void OnPress(Vector2 screenPoint)
    {
        if (joystickType != JoystickType.Fixed)
        {
            background.GlobalPosition = screenPoint;
            background.Show();
        }

        base.OnPress(screenPoint);
    }

    protected override void OnPulled(Vector2 pull)
    {
        float excess = pull.Length() - moveThreshold;
        if (joystickType == JoystickType.Dynamic && excess > 0)
            background.Position += Vector2.Normalize(pull with { Y = -pull.Y }) * excess * Radius;
    }

    protected override void LetGo()
    {
        background.IsShown = joystickType == JoystickType.Fixed;
        GameManager.THIS.OnPoiterUpControl();
        base.LetGo();
    }
}
