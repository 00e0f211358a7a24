namespace Quelvaris.Engine.Input;

/// <summary>
/// The keys that the game listens to. A gamepad's buttons and directions count as keys; they come last, from
/// <see cref="PadUp"/> to <see cref="PadStart"/>.
/// </summary>
public enum Key
{
    W,
    A,
    S,
    D,
    H,
    J,
    K,
    L,
    U,
    I,
    Up,
    Down,
    Left,
    Right,
    Space,
    Enter,
    Escape,
    Backspace,
    PadUp,
    PadDown,
    PadLeft,
    PadRight,
    PadSouth,
    PadEast,
    PadWest,
    PadNorth,
    PadLeftShoulder,
    PadRightShoulder,
    PadLeftTrigger,
    PadRightTrigger,
    PadStart,
}
