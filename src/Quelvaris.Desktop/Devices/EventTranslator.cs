/*
 * Passes each SDL event on to the InputQueue as it comes. Take picks the case by the event's type,
 * which also decides which of the overlapping fields may be read. Keys are looked up in
 * KeyboardKeys, gamepad events go through GamepadKeys, which writes to the same queue, and pointer
 * positions go through toDesign. Other events are ignored.
 */
using System.Runtime.InteropServices;
using Quelvaris.Engine.Input;

namespace Quelvaris.Desktop.Devices;

/// <summary>Turns SDL's events into the game's input. Polling the devices instead would lose every tap within a frame.</summary>
internal sealed class EventTranslator(InputQueue input, Func<Vector2, Vector2> toDesign)
{
    private readonly GamepadKeys gamepad = new(input);

    public event Action? FullScreenAsked;

    public unsafe void Take(SdlEvent happened)
    {
        switch (happened.Type)
        {
            case SdlEventType.KeyDown or SdlEventType.KeyUp:
                TakeKey(happened);
                break;
            case SdlEventType.TextInput:
                // The event is a parameter held by value, so its address can be taken without
                // pinning. A character outside the basic plane, such as an emoji, arrives as two
                // chars.
                foreach (char typed in Marshal.PtrToStringUTF8((nint)(&happened.Text)) ?? "")
                    input.Type(typed);
                break;
            case SdlEventType.MouseMotion:
                input.MovePointer(PointOf(happened));
                break;
            case SdlEventType.MouseButtonDown when happened.MouseButton == SdlEvent.LeftButton:
                input.PressPointer(PointOf(happened));
                break;
            case SdlEventType.MouseButtonUp when happened.MouseButton == SdlEvent.LeftButton:
                input.ReleasePointer(PointOf(happened));
                break;
            case SdlEventType.MouseWheel:
                input.TurnWheel(happened.WheelNotches);
                break;
            case SdlEventType.PadButtonDown or SdlEventType.PadButtonUp:
                gamepad.SetButton(happened.PadControl, happened.Type == SdlEventType.PadButtonDown);
                break;
            case SdlEventType.PadAxisMotion:
                gamepad.SetAxis(happened.PadControl, happened.PadAxisValue);
                break;
            case SdlEventType.PadRemoved:
                // Reset only forgets and releases nothing. A button still marked as held would
                // have its next press swallowed.
                gamepad.Reset();
                input.LoseGamepad();
                break;
            case SdlEventType.Window when happened.WindowChange == SdlEvent.FocusLost:
                gamepad.Reset();
                input.LoseFocus();
                break;
        }
    }

    private Vector2 PointOf(in SdlEvent mouse) => toDesign(new Vector2(mouse.MouseX, mouse.MouseY));

    private void TakeKey(in SdlEvent stroke)
    {
        bool isDown = stroke.Type == SdlEventType.KeyDown;
        bool isRepeat = stroke.KeyRepeat != 0;
        // Checked before the lookup below, which knows no key for this scan code and would return
        // first.
        if (stroke.ScanCode == KeyboardKeys.FullScreenScanCode && isDown && !isRepeat)
            FullScreenAsked?.Invoke();

        // Only erasing repeats while its key is held.
        if (KeyboardKeys.Of(stroke.KeyCode, stroke.ScanCode) is not { } key || (isRepeat && key != Key.Backspace))
            return;
        // A repeat is a release and a new press, so holding Backspace counts as one press after
        // another. A first stroke only presses, and letting go only releases.
        if (!isDown || isRepeat)
            input.ReleaseKey(key);
        if (isDown)
            input.PressKey(key);
    }
}
