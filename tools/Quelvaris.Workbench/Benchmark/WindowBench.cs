using System.Diagnostics;
using Quelvaris.Desktop.Devices;
using Quelvaris.Desktop.Rendering;
using Quelvaris.Desktop.Windowing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Timing;
using Quelvaris.Game;
using Quelvaris.Game.State;
using Quelvaris.Workbench.Driving;
using Quelvaris.Workbench.Fakes;

namespace Quelvaris.Workbench.Benchmark;

/// <summary>Times whole frames of the real game in a real window, from input to the finished picture.</summary>
internal sealed class WindowBench : IDisposable
{
    private const int IdleFrames = 300;

    private readonly GameWindow window =
        Display.Open(() => new GameWindow(Repository.Content, new ArtBaker(), waitsForMonitor: false));
    private readonly QuelvarisGame game;

    public WindowBench()
    {
        var host = new Host(Repository.Content, window.Renderer.Baker, window.Speakers) { Random = new Random(1) };
        window.Greet(host.Art.Get(QuelvarisGame.FirstPicture));
        game = new QuelvarisGame(host, new FakePlatform().ToPlatform());
        QuickMatch.SkipTutorials();
        FinishLoading();
    }

    public FrameTimes TimeEmptyFrames() => new(IdleFrames, _ =>
    {
        window.GraphicsDevice.Clear(Microsoft.Xna.Framework.Color.Black);
        Present();
    });

    public FrameTimes TimeMenu() => new(IdleFrames, _ => RunFrame());

    /// <summary>The milliseconds from choosing a match, none of whose art is baked yet, to seeing it.</summary>
    public double TimeMatchLoad()
    {
        long start = Stopwatch.GetTimestamp();
        BenchMatch.Start(game.World.Get<ObjectPooling>());
        FinishLoading();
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
        game.RunFrame();
        window.Render(game.World);
        Present();
    }

    private void Present()
    {
        window.GraphicsDevice.Present();
        Sdl.PumpEvents();
    }
}
