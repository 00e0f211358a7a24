/*
 * Declares the SDL functions that the desktop code calls directly and decides which library file
 * they come from. The static constructor registers Resolve for this assembly, and the runtime asks
 * it when a call first needs the library. Strings and surfaces cross as raw pointers or UTF-8, so
 * the notes on lifetime below matter to callers.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace Quelvaris.Desktop.Devices;

/// <summary>The few calls into MonoGame's own copy of SDL that MonoGame does not pass on.</summary>
internal static unsafe partial class Sdl
{
    public const uint VideoSubsystem = 0x20;
    /// <summary>
    /// Two bits, so a test of the window's flags must compare both, not just look for a value other
    /// than zero.
    /// </summary>
    public const uint DesktopFullScreen = 0x1001;
    /// <summary>
    /// Bytes in the order red, green, blue, alpha on a little-endian machine.
    /// </summary>
    public const uint Rgba32 = 0x16762004;

    private const string Library = "SDL2";

    /// <summary>
    /// An explicit static constructor runs before the first call to any method here, so the
    /// resolver is in place in time. An assembly can have only one resolver; setting a second
    /// throws.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, Resolve);

    /// <summary>
    /// SDL keeps just a function pointer, which the garbage collector cannot see. Whoever adds a
    /// watch must keep the delegate referenced until it is removed.
    /// </summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint userData, SdlEvent* sdlEvent);

    /// <summary>
    /// Null until a video driver has been initialised. The string belongs to SDL, so it is copied
    /// from a raw pointer and not freed.
    /// </summary>
    public static string? VideoDriver => Marshal.PtrToStringUTF8(GetCurrentVideoDriver());

    /// <summary>
    /// Returns zero on success and a negative number on failure.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_InitSubSystem")]
    public static partial int InitSubSystem(uint subsystems);

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(EventWatch watch, nint userData);

    /// <summary>
    /// SDL finds the watch by callback and user data, so both must be the same as when it was
    /// added.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void DelEventWatch(EventWatch watch, nint userData);

    [LibraryImport(Library, EntryPoint = "SDL_PumpEvents")]
    public static partial void PumpEvents();

    /// <summary>
    /// TextInput events arrive only between this call and StopTextInput.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_StartTextInput")]
    public static partial void StartTextInput();

    [LibraryImport(Library, EntryPoint = "SDL_StopTextInput")]
    public static partial void StopTextInput();

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial void SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_ShowWindow")]
    public static partial void ShowWindow(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowFlags")]
    public static partial uint GetWindowFlags(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowFullscreen")]
    public static partial void SetWindowFullscreen(nint window, uint flags);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(nint window, nint surface);

    /// <summary>
    /// The surface borrows the pixels without copying them, so they must stay in place until
    /// FreeSurface. The pitch is in bytes: a row of 64 pixels at 32 bits takes 256.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    public static partial nint CreateSurface(nint pixels, int width, int height, int depth, int pitch, uint format);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_GL_GetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint FindGl(string function);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();

    /// <summary>Finds MonoGame's own copy of SDL, for any assembly that calls into it.</summary>
    public static nint Resolve(string name, Assembly assembly, DllImportSearchPath? searchPath)
    {
        // Zero hands any other library back to the runtime's usual search.
        if (name != Library)
            return 0;

        string file = OperatingSystem.IsWindows() ? "SDL2.dll"
            : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
            : "libSDL2-2.0.so.0";
        // Load throws when the file cannot be found, so no other SDL is tried in its stead.
        return NativeLibrary.Load(file, assembly, searchPath);
    }
}
