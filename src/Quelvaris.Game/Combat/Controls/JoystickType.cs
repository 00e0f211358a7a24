namespace Quelvaris.Game.Combat.Controls;

/// <summary>Where a joystick's ring lies.</summary>
internal enum JoystickType
{
    /// <summary>Always in its place.</summary>
    Fixed,

    /// <summary>Where the touch began.</summary>
    Floating,

    /// <summary>Where the touch began, until the touch pulls it along.</summary>
    Dynamic,
}
