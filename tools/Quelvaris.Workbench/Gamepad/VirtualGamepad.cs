using System.Runtime.InteropServices;
using Quelvaris.Desktop.Devices;

namespace Quelvaris.Workbench.Gamepad;

/// <summary>
/// A game controller that exists only inside SDL, plugged in when made. Its buttons and axes
/// are numbered as SDL numbers a game controller's. It must be used on the thread that pumps SDL's events, and unplugged
/// before SDL closes.
/// </summary>
internal sealed partial class VirtualGamepad : IDisposable
{
    public const int South = 0;
    public const int East = 1;
    public const int West = 2;
    public const int North = 3;
    public const int Start = 6;
    public const int LeftShoulder = 9;
    public const int RightShoulder = 10;
    public const int LeftX = 0;
    public const int LeftTrigger = 4;
    public const int RightTrigger = 5;

    private const string Library = "SDL2";
    private const ushort DescriptionVersion = 1;
    private const ushort GameControllerType = 1;
    private const ushort AxisCount = 6;

    /// <summary>Up to the direction pad's right, the last of the buttons that every controller has.</summary>
    private const ushort ButtonCount = 15;

    private readonly int deviceIndex;
    private readonly nint joystick;
    private readonly nint name = Marshal.StringToCoTaskMemUTF8("Quelvaris test pad");
    private bool isPlugged = true;

    static VirtualGamepad() => NativeLibrary.SetDllImportResolver(typeof(VirtualGamepad).Assembly, Sdl.Resolve);

    public VirtualGamepad()
    {
        var description = new Description
        {
            Version = DescriptionVersion,
            Type = GameControllerType,
            AxisCount = AxisCount,
            ButtonCount = ButtonCount,
            Name = name,
        };
        deviceIndex = AttachVirtual(description);
        joystick = deviceIndex < 0 ? 0 : Open(deviceIndex);
        Succeed(joystick == 0 ? -1 : 0);

        // A trigger at rest lies at the low end of its axis, not in the middle.
        SetAxis(LeftTrigger, 0);
        SetAxis(RightTrigger, 0);
    }

    public void SetButton(int button, bool isDown)
    {
        if (isPlugged)
            Succeed(SetButton(joystick, button, isDown ? (byte)1 : (byte)0));
    }

    /// <param name="tilt">From −1 to 1; a trigger from 0 to 1.</param>
    public void SetAxis(int axis, float tilt)
    {
        float value = axis is LeftTrigger or RightTrigger ? (tilt * 2) - 1 : tilt;
        if (isPlugged)
            Succeed(SetAxis(joystick, axis, (short)Math.Clamp(value * short.MaxValue, short.MinValue, short.MaxValue)));
    }

    /// <summary>Pulls the plug, as a player does.</summary>
    public void Unplug()
    {
        if (!isPlugged)
            return;
        isPlugged = false;
        Close(joystick);
        Succeed(DetachVirtual(deviceIndex));
    }

    public void Dispose() => Marshal.FreeCoTaskMem(name);

    private static void Succeed(int result)
    {
        if (result < 0)
            throw new InvalidOperationException($"SDL refused the virtual gamepad: {Marshal.PtrToStringUTF8(GetError())}");
    }

    [LibraryImport(Library, EntryPoint = "SDL_JoystickAttachVirtualEx")]
    private static partial int AttachVirtual(in Description description);

    [LibraryImport(Library, EntryPoint = "SDL_JoystickDetachVirtual")]
    private static partial int DetachVirtual(int deviceIndex);

    [LibraryImport(Library, EntryPoint = "SDL_JoystickOpen")]
    private static partial nint Open(int deviceIndex);

    [LibraryImport(Library, EntryPoint = "SDL_JoystickClose")]
    private static partial void Close(nint joystick);

    [LibraryImport(Library, EntryPoint = "SDL_JoystickSetVirtualButton")]
    private static partial int SetButton(nint joystick, int button, byte value);

    [LibraryImport(Library, EntryPoint = "SDL_JoystickSetVirtualAxis")]
    private static partial int SetAxis(nint joystick, int axis, short value);

    [LibraryImport(Library, EntryPoint = "SDL_GetError")]
    private static partial nint GetError();

    /// <summary>What SDL is told about the controller to make; masks of zero give it every button and axis counted.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Description
    {
        public ushort Version;
        public ushort Type;
        public ushort AxisCount;
        public ushort ButtonCount;
        public ushort HatCount;
        public ushort VendorId;
        public ushort ProductId;
        public ushort Padding;
        public uint ButtonMask;
        public uint AxisMask;
        public nint Name;
        public nint UserData;
        public nint Update;
        public nint SetPlayerIndex;
        public nint Rumble;
        public nint RumbleTriggers;
        public nint SetLed;
        public nint SendEffect;
    }
}
