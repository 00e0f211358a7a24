namespace Quelvaris.Desktop.Devices;

/// <summary>The kinds of SDL event that the game listens to, with SDL's numbers.</summary>
internal enum SdlEventType
{
    Window = 0x200,
    KeyDown = 0x300,
    KeyUp = 0x301,
    TextInput = 0x303,
    MouseMotion = 0x400,
    MouseButtonDown = 0x401,
    MouseButtonUp = 0x402,
    MouseWheel = 0x403,
    PadAxisMotion = 0x650,
    PadButtonDown = 0x651,
    PadButtonUp = 0x652,
    PadRemoved = 0x654,
}
