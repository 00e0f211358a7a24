using System.Runtime.InteropServices;
using Quelvaris.Desktop.Audio;
using Quelvaris.Desktop.Baking;
using Quelvaris.Desktop.Devices;
using Quelvaris.Desktop.Rendering;
using Quelvaris.Engine.Assets;
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Timing;

namespace Quelvaris.Desktop.Windowing;

/// <summary>The window in which a world is played: it feeds it input, steps it at a fixed rate, shows and sounds it.</summary>
internal sealed class GameWindow : Display
{
    private const int MostFramesAtOnce = 5;
    private const int SmallestFraction = 4;

    private readonly Canvas canvas = new();
    private readonly Canvas rehearsal = new();
    private World? world;
    private bool isTyping;
    private bool isFullScreenAsked;
    private volatile bool isCloseAsked;

    public GameWindow(ContentFolder content, ArtBaker baker, bool waitsForMonitor = true)
        : base(waitsForMonitor)
    {
        Renderer = new Renderer(content, baker) { Allowance = { SpreadsWork = true } };
        Window.Title = "Quelvaris";
        Window.AllowUserResizing = true;
        IsMouseVisible = true;
        TargetElapsedTime = TimeSpan.FromSeconds(1.0 / Clock.FramesPerSecond);
        MaxElapsedTime = TargetElapsedTime * MostFramesAtOnce;
        InactiveSleepTime = TimeSpan.Zero;
        Sdl.SetWindowMinimumSize(Window.Handle, (int)Screen.Width / SmallestFraction, (int)Screen.Height / SmallestFraction);
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.StopTextInput();
    }

    public Renderer Renderer { get; }

    /// <summary>Null on a machine without a sound device.</summary>
    public Speakers? Speakers { get; } = Speakers.Open();

    public Rumble Rumble { get; } = new();

    private Letterbox Box => new(new Vector2(Window.ClientBounds.Width, Window.ClientBounds.Height), Screen.Size);

    /// <summary>Shows the window with one picture filling it, for the time that the game takes to put itself together.</summary>
    public void Greet(Picture picture)
    {
        Sdl.ShowWindow(Window.Handle);
        canvas.Draw(picture, Screen.Bounds, Rgba.White);
        Renderer.Render(canvas.List, Box);
        GraphicsDevice.Present();
        Renderer.WarmUp(Box);
    }

    /// <summary>Runs the world until the window is closed or the process is asked to end.</summary>
    public void Play(World played)
    {
        world = played;
        var translator = new EventTranslator(played.Host.Input, pixel => Box.ToDesign(pixel));
        translator.FullScreenAsked += () => isFullScreenAsked = true;
        using var watch = new EventWatch(translator.Take);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
        Run();
    }

    /// <summary>
    /// Hands back all the memory that the collector can. That stops every thread for tens of milliseconds, so it is done
    /// between scenes, where the loading screen hides it; synthesized tunes and baking leave tens of megabytes behind.
    /// </summary>
    public static void HandBackMemory() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    /// <summary>Draws and sounds the world as it is now.</summary>
    public void Render(World shown)
    {
        Speakers?.Update();
        shown.Draw(canvas);
        Renderer.Render(canvas.List, Box);

        // A new scene's hidden screens get their letters while the loading screen hides the time that takes.
        if (Renderer.StartedScene)
        {
            shown.RehearseTexts(rehearsal);
            Renderer.PaintLettersAhead(rehearsal.List);
        }
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        // MonoGame looks for events before it waits for the frame, so this saves up to a frame of lag.
        Sdl.PumpEvents();
        world?.RunFrame();
        Rumble.Update();
        FollowTyping(world?.Input.Editing is not null);
        if (isFullScreenAsked)
            ToggleFullScreen();
        if (isCloseAsked || world?.IsQuitAsked == true)
            Exit();
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        if (world is not null)
            Render(world);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            Speakers?.Dispose();
            Renderer.Dispose();
        }

        base.Dispose(disposing);
    }

    private void Close(PosixSignalContext signal)
    {
        // A second signal ends the process outright, in case it hangs.
        signal.Cancel = !isCloseAsked;
        isCloseAsked = true;
    }

    /// <summary>An input method that stayed on outside text fields would swallow the letters that move the fighter.</summary>
    private void FollowTyping(bool isWanted)
    {
        if (isWanted == isTyping)
            return;
        isTyping = isWanted;
        if (isTyping)
            Sdl.StartTextInput();
        else
            Sdl.StopTextInput();
    }

    private void ToggleFullScreen()
    {
        isFullScreenAsked = false;
        Sdl.SetWindowFullscreen(Window.Handle, ~Sdl.GetWindowFlags(Window.Handle) & Sdl.DesktopFullScreen);
    }
}
