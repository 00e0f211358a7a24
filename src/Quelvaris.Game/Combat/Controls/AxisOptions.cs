namespace Quelvaris.Game.Combat.Controls;

/// <summary>The axes along which a joystick can be pushed.</summary>
internal enum AxisOptions
{
    Both,
    Horizontal,
    Vertical,
}
