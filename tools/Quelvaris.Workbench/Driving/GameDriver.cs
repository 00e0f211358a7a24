using System.Runtime.CompilerServices;
using Quelvaris.Engine.Assets;
using Quelvaris.Engine.Audio;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Timing;
using Quelvaris.Game;
using Quelvaris.Game.Composition;
using Quelvaris.Game.State;
using Quelvaris.Workbench.Fakes;
using Quelvaris.Workbench.Stress.Taps;

namespace Quelvaris.Workbench.Driving;

/// <summary>Runs the real game with no window, on a save in memory and a fake clock, and does what a player does.</summary>
internal sealed partial class GameDriver : IDisposable
{
    private static readonly TimeSpan FrameSpan = TimeSpan.FromSeconds(Clock.FrameSeconds);

    private readonly Random seeds;
    private readonly IArtBaker? baker;
    private readonly ISoundOutput? speakers;
    private readonly Action? betweenScenes;

    /// <summary>Starts the game and leaves it on its loading screen. With no platform it is a first launch.</summary>
    /// <param name="betweenScenes">What the real window does between scenes; see <see cref="Host.BetweenScenes"/>.</param>
    public GameDriver(
        FakePlatform? platform = null,
        int seed = 1,
        IArtBaker? baker = null,
        ISoundOutput? speakers = null,
        Action? betweenScenes = null)
    {
        Platform = platform ?? new FakePlatform();
        seeds = new Random(seed);
        (this.baker, this.speakers, this.betweenScenes) = (baker, speakers, betweenScenes);
        Game = Launch();
    }

    public QuelvarisGame Game { get; private set; }

    public FakePlatform Platform { get; }

    public FakeClock WallClock { get; } = new();

    /// <summary>Runs one frame. Whoever wants to show or to time the frames puts their own here.</summary>
    public Action<QuelvarisGame> Step { get; set; } = game => game.RunFrame();

    public World World => Game.World;

    public ObjectPooling Hub => World.Get<ObjectPooling>();

    public bool IsLoading => Game.IsLoading;

    /// <summary>The name of the scene that the player sees; empty behind the loading screen.</summary>
    public string Scene => IsLoading ? "" : World.Get<SceneSlot>().CurrentName;

    /// <summary>A player who has finished both tutorials and had today's reward, on the bare home screen.</summary>
    /// <param name="prepare">Changes the first-run records before the home scene is built.</param>
    public static GameDriver AtHome(
        Action<ObjectPooling>? prepare = null, int seed = 1, IArtBaker? baker = null, FakePlatform? platform = null)
    {
        var game = new GameDriver(platform, seed, baker);
        QuickMatch.SkipTutorials();
        prepare?.Invoke(game.Hub);
        game.RunUntilScene(HomeScene.Name);
        return game;
    }

    public T Get<T>()
        where T : class => World.Get<T>();

    public void RunFrames(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            WallClock.Now += FrameSpan;
            Step(Game);
        }
    }

    public void RunSeconds(float seconds) => RunFrames((int)MathF.Round(seconds * Clock.FramesPerSecond));

    /// <summary>Runs until the condition holds, and fails if it does not within the given seconds of play.</summary>
    public void RunUntil(Func<bool> condition, float within = 20, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int frame = 0; !condition(); frame++)
        {
            if (frame > within * Clock.FramesPerSecond)
                throw new TimeoutException($"Not within {within} s: {what}");

            // Baking takes real time, in which frames would otherwise race by.
            while (IsLoading && World.Art.Pending > 0)
                Thread.Sleep(1);
            RunFrames(1);
        }
    }

    public void RunUntilScene(string name) => RunUntil(() => Scene == name, what: $"the scene {name}");

    /// <summary>Closes the game, lets the given time pass, and starts it again on the same save.</summary>
    public void Restart(TimeSpan later = default)
    {
        Game.Dispose();
        WallClock.Now += later;
        Game = Launch();
        RunUntil(() => !IsLoading);
    }

    /// <summary>Ends the game as a kill does, which keeps only what has reached the disk, and starts it again.</summary>
    /// <remarks>The platform's store must be a <see cref="FragileStore"/>.</remarks>
    public void Kill()
    {
        Platform.Store = ((FragileStore)Platform.Store).AfterKill();
        Restart();
    }

    public void Dispose() => Game.Dispose();

    private QuelvarisGame Launch() => new(
        new Host(Repository.Content, baker, speakers)
        {
            Random = new LoadedDice(seeds.Next()),
            WallClock = WallClock,
            BetweenScenes = betweenScenes,
        },
        Platform.ToPlatform());
}
