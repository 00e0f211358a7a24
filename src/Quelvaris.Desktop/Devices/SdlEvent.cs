using System.Runtime.InteropServices;

namespace Quelvaris.Desktop.Devices;

/// <summary>SDL's event union; which fields hold a value depends on <see cref="Type"/>.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal struct SdlEvent
{
    public const byte FocusLost = 13;
    public const byte LeftButton = 1;

    [FieldOffset(0)] public SdlEventType Type;

    [FieldOffset(12)] public byte WindowChange;

    [FieldOffset(13)] public byte KeyRepeat;
    [FieldOffset(16)] public int ScanCode;
    [FieldOffset(20)] public int KeyCode;

    /// <summary>The first byte of the typed text, which is UTF-8 and ends with a zero.</summary>
    [FieldOffset(12)] public byte Text;

    [FieldOffset(16)] public byte MouseButton;
    [FieldOffset(20)] public int MouseX;
    [FieldOffset(24)] public int MouseY;

    [FieldOffset(32)] public float WheelNotches;

    /// <summary>The number of the gamepad's button or axis.</summary>
    [FieldOffset(12)] public byte PadControl;
    [FieldOffset(16)] public short PadAxisValue;
}
