using Quelvaris.Engine.Scenes;
using Quelvaris.Workbench;

namespace Quelvaris.Tests.Fixtures;

/// <summary>The base of tests that need a world with nothing in it.</summary>
public abstract class EmptyWorld : IDisposable
{
    protected EmptyWorld()
    {
        World = new World(new Host(Repository.Content));
        World.MakeCurrent();
    }

    protected World World { get; }

    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void RunFrames(int frames)
    {
        for (int i = 0; i < frames; i++)
            World.RunFrame();
    }
}
