/*
 * Runs the hub with its analytics and remote configuration in a bare world, with fakes in place of
 * the platform and the wall clock. A test changes the fakes, runs frames and inspects Hub. Restart
 * imitates closing and reopening the game: the world is replaced while Platform and WallClock
 * stay, so the new hub starts from what they hold.
 */
using Quelvaris.Engine.Scenes;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Analytics;
using Quelvaris.Workbench;
using Quelvaris.Workbench.Driving;
using Quelvaris.Workbench.Fakes;

namespace Quelvaris.Tests.Fixtures;

/// <summary>The hub and its services alone in a world, on a fake platform and a clock that the test sets.</summary>
internal sealed class HubBench : IDisposable
{
    public HubBench(FakePlatform? platform = null)
    {
        Platform = platform ?? new FakePlatform();
        // WallClock is already set here, because property initializers run before the
        // constructor's body.
        World = Start();
    }

    public FakePlatform Platform { get; }

    public World World { get; private set; }

    public ObjectPooling Hub => World.Get<ObjectPooling>();

    public FakeClock WallClock { get; } = new();

    /// <summary>
    /// A hub or world fetched before this call belongs to the disposed world and must be fetched
    /// again.
    /// </summary>
    public void Restart()
    {
        World.Dispose();
        World = Start();
    }

    public void RunFrames(int count)
    {
        for (int i = 0; i < count; i++)
            World.RunFrame();
    }

    public void Dispose() => World.Dispose();

    private World Start()
    {
        // The fixed seed makes random choices repeat from run to run and after each restart.
        var world = new World(new Host(Repository.Content) { Random = new Random(7), WallClock = WallClock });
        world.MakeCurrent();
        world.Root.With(
            new ObjectPooling(Platform.ToPlatform(), _ => new Node()),
            new FirebaseLogEvent(Platform.Analytics),
            new MyFireBaseRemoteConfig(Platform.RemoteConfig));
        return world;
    }
}
