using System.Diagnostics;
using Quelvaris.Desktop.Baking;
using Quelvaris.Desktop.Devices;
using Quelvaris.Desktop.Windowing;
using Quelvaris.Engine.Assets;
using Quelvaris.Engine.Timing;
using Quelvaris.Game;
using Quelvaris.Workbench.Driving;

namespace Quelvaris.Workbench.Benchmark;

/// <summary>Times whole frames of the real game in a real window, from input to the finished picture.</summary>
internal sealed class WindowBench : IDisposable
{
    private const int EmptyFrames = 300;

    private readonly GameWindow window =
        Display.Open(() => new GameWindow(Repository.Content, new ArtBaker(), waitsForMonitor: false));
    private readonly GameDriver game;

    public WindowBench()
    {
        window.Greet(new ArtLibrary(Repository.Content, window.Renderer.Baker).Get(QuelvarisGame.FirstPicture));
        game = new GameDriver(baker: window.Renderer.Baker, speakers: window.Speakers, betweenScenes: GameWindow.HandBackMemory);
        MenuTour.Prepare(game.Hub);
        FinishLoading();
    }

    public FrameTimes TimeEmptyFrames()
    {
        var times = new FrameTimes();
        for (int frame = 0; frame < EmptyFrames; frame++)
        {
            times.Time(() =>
            {
                window.GraphicsDevice.Clear(Microsoft.Xna.Framework.Color.Black);
                Present();
            });
        }

        return times;
    }

    public FrameTimes TimeMenu()
    {
        var times = new FrameTimes();
        game.Step = _ => times.Time(RunFrame);
        MenuTour.Walk(game);
        return times;
    }

    /// <summary>The milliseconds from choosing a match, none of whose art is baked yet, to seeing it.</summary>
    public double TimeMatchLoad()
    {
        long start = Stopwatch.GetTimestamp();
        BenchMatch.Load(game, FinishLoading);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public FrameTimes TimeFight() => BenchMatch.Time(game.World, RunFrame);

    public void Dispose()
    {
        game.Dispose();
        window.Dispose();
    }

    /// <summary>Keeps the player's frame rate, since racing frames would take the cores from the bakers.</summary>
    private void FinishLoading()
    {
        while (game.IsLoading)
        {
            long start = Stopwatch.GetTimestamp();
            RunFrame();
            TimeSpan rest = TimeSpan.FromSeconds(Clock.FrameSeconds) - Stopwatch.GetElapsedTime(start);
            if (rest > TimeSpan.Zero)
                Thread.Sleep(rest);
        }
    }

    private void RunFrame()
    {
        // MonoGame's own loop does this, which frees the sources of sounds that have ended.
        Microsoft.Xna.Framework.FrameworkDispatcher.Update();
        game.Game.RunFrame();
        window.Render(game.World);
        Present();
    }

    private void Present()
    {
        window.GraphicsDevice.Present();
        Sdl.PumpEvents();
    }
}
