namespace Quelvaris.Game.Combat.Controls;

/// <summary>A joystick whose ring never moves.</summary>
internal sealed class FixedJoystick(float side) : Joystick(side);
