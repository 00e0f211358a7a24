using Quelvaris.Engine.Input;

namespace Quelvaris.Desktop.Devices;

/// <summary>Turns a gamepad's buttons, left stick and triggers into key presses.</summary>
internal sealed class GamepadKeys(InputQueue input)
{
    // The gap between the two keeps a stick that rests near the threshold from rattling.
    private const float PressAt = 0.5f;
    private const float ReleaseAt = 0.35f;

    /// <summary>The game's keys by SDL's button numbers.</summary>
    private static readonly Key?[] Buttons =
    [
        Key.PadSouth, Key.PadEast, Key.PadWest, Key.PadNorth, null, null, Key.PadStart, null, null,
        Key.PadLeftShoulder, Key.PadRightShoulder, Key.PadUp, Key.PadDown, Key.PadLeft, Key.PadRight,
    ];

    /// <summary>The keys at the two ends of each of SDL's axes.</summary>
    private static readonly (Key? Low, Key? High)[] Axes =
    [
        (Key.PadLeft, Key.PadRight), (Key.PadUp, Key.PadDown), default, default,
        (null, Key.PadLeftTrigger), (null, Key.PadRightTrigger),
    ];

    private readonly HashSet<Key> heldByButtons = [];
    private readonly HashSet<Key> heldByAxes = [];

    public void SetButton(int button, bool isDown)
    {
        if (button < Buttons.Length && Buttons[button] is { } key)
            Set(key, isDown, heldByButtons, heldByAxes);
    }

    public void SetAxis(int axis, short value)
    {
        if (axis >= Axes.Length)
            return;
        float tilt = (float)value / short.MaxValue;
        Tilt(Axes[axis].Low, -tilt);
        Tilt(Axes[axis].High, tilt);
    }

    /// <summary>Forgets what is held, for when the game has let go of every key by itself.</summary>
    public void Reset()
    {
        heldByButtons.Clear();
        heldByAxes.Clear();
    }

    private void Tilt(Key? end, float tilt)
    {
        if (end is { } key)
            Set(key, tilt > (heldByAxes.Contains(key) ? ReleaseAt : PressAt), heldByAxes, heldByButtons);
    }

    private void Set(Key key, bool isDown, HashSet<Key> held, HashSet<Key> heldOtherwise)
    {
        if (!(isDown ? held.Add(key) : held.Remove(key)) || heldOtherwise.Contains(key))
            return;
        if (isDown)
            input.PressKey(key);
        else
            input.ReleaseKey(key);
    }
}
