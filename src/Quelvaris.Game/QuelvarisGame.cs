using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Services;
using Quelvaris.Game.Composition;
using Quelvaris.Game.Modes.Loading;

namespace Quelvaris.Game;

/// <summary>One run of the whole game. It needs no window: whoever owns it feeds the host's input and asks for frames.</summary>
public sealed class QuelvarisGame : IDisposable
{
    /// <summary>The loading screen's backdrop, which a window can show before the game has started.</summary>
    public const string FirstPicture = "backdrops/loading";

    /// <summary>Starts the game on this thread, which must also be the one that runs its frames.</summary>
    public QuelvarisGame(Host host, Platform platform)
    {
        World = new World(host);
        World.MakeCurrent();
        FirstScene.AddTo(World, platform);
    }

    public World World { get; }

    /// <summary>Whether the loading screen covers the game.</summary>
    public bool IsLoading => World.Get<LoadingScene>().IsVisible;

    public void RunFrame() => World.RunFrame();

    public void Draw(Canvas canvas) => World.Draw(canvas);

    /// <summary>Closes the game; screens pay what they still owe the player.</summary>
    public void Dispose()
    {
        using (World.Enter())
            World.Get<SceneSlot>().Unload();
        World.Dispose();
    }
}
