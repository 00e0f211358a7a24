using System.Collections.Concurrent;

namespace Quelvaris.Engine.Input;

internal enum InputKind
{
    KeyDown,
    KeyUp,
    PointerDown,
    PointerUp,
    PointerMove,
    Wheel,
    Character,
    FocusLost,
    GamepadLost,
}

internal readonly record struct InputEvent(
    InputKind Kind, Key Key = default, Vector2 Point = default, float Notches = 0, char Character = default);

/// <summary>What the devices did, in order, until a frame takes it. Points are in design pixels; any thread may add.</summary>
public sealed class InputQueue
{
    internal ConcurrentQueue<InputEvent> Events { get; } = new();

    public void PressKey(Key key) => Events.Enqueue(new(InputKind.KeyDown, key));

    public void ReleaseKey(Key key) => Events.Enqueue(new(InputKind.KeyUp, key));

    public void PressPointer(Vector2 point) => Events.Enqueue(new(InputKind.PointerDown, Point: point));

    public void ReleasePointer(Vector2 point) => Events.Enqueue(new(InputKind.PointerUp, Point: point));

    public void MovePointer(Vector2 point) => Events.Enqueue(new(InputKind.PointerMove, Point: point));

    /// <summary>Positive notches turn the wheel away from the user.</summary>
    public void TurnWheel(float notches) => Events.Enqueue(new(InputKind.Wheel, Notches: notches));

    public void Type(char character) => Events.Enqueue(new(InputKind.Character, Character: character));

    public void LoseFocus() => Events.Enqueue(new(InputKind.FocusLost));

    /// <summary>A gamepad has been unplugged, or has stopped answering.</summary>
    public void LoseGamepad() => Events.Enqueue(new(InputKind.GamepadLost));
}
