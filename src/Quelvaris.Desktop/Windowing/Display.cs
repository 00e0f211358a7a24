using Microsoft.Xna.Framework.Graphics;
using Quelvaris.Desktop.Devices;
using Quelvaris.Desktop.OpenGl;
using Quelvaris.Engine.Drawing;

namespace Quelvaris.Desktop.Windowing;

/// <summary>A window of the design size with its graphics device. It stays hidden until it is run.</summary>
internal class Display : Xna.Game
{
    public Display(bool waitsForMonitor)
    {
        var graphics = new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredDepthStencilFormat = DepthFormat.None,
            SynchronizeWithVerticalRetrace = waitsForMonitor,
        };
        graphics.ApplyChanges();

        // A size that is asked for before the device exists would not reach the window until it is run.
        graphics.PreferredBackBufferWidth = (int)Screen.Width;
        graphics.PreferredBackBufferHeight = (int)Screen.Height;
        graphics.ApplyChanges();
    }

    /// <summary>Makes a display, or says in one line why there can be none.</summary>
    public static T Open<T>(Func<T> create)
        where T : Display
    {
        // Looking for Wayland where there is none prints a confusing error.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            Sdl.SetHint("SDL_VIDEODRIVER", "x11");

        // Without a screen SDL falls back on a driver that shows nothing, and the game would run unseen.
        if (Sdl.InitSubSystem(Sdl.VideoSubsystem) != 0 || Sdl.VideoDriver is "offscreen" or "dummy")
            throw new StartException("There is no display to open a window on.");
        try
        {
            return create();
        }
        catch (Exception error) when (error is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            throw new StartException(Gl.Unusable, error);
        }
    }
}
