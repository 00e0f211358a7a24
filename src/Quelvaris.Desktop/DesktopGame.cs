using System.Reflection;
using System.Runtime.ExceptionServices;
using Quelvaris.Desktop.Baking;
using Quelvaris.Desktop.Services;
using Quelvaris.Desktop.Windowing;
using Quelvaris.Engine.Assets;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Services;
using Quelvaris.Engine.Storage;
using Quelvaris.Game;
using Quelvaris.Game.State.Adverts.Cards;

namespace Quelvaris.Desktop;

/// <summary>Puts the game together with its window, its data folder and the desktop's services, and plays it.</summary>
internal sealed class DesktopGame(ContentFolder content, string dataFolder, bool isDebug)
{
    private readonly ErrorLog errors = new(dataFolder, TimeProvider.System);

    private static string Version =>
        typeof(DesktopGame).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "";

    /// <summary>Whether an exception in one node ends the run, as a developer wants, instead of only being logged.</summary>
    public bool StopsAtErrors { get; init; }

    /// <summary>Returns when the window has been closed and the save written.</summary>
    /// <param name="prepare">Changes the game before its first frame.</param>
    public void Play(Action<World>? prepare = null)
    {
        Precompiler.Start();

        // Painting starts first: reading the very first SVG takes as long as opening the window.
        var baker = new ArtBaker();
        Picture greeting = new ArtLibrary(content, baker).Get(QuelvarisGame.FirstPicture);
        var icon = new WindowIcon(content);
        using var warnings = new Warnings(errors);
        using var store = new FileStore(dataFolder, warnings);
        using GameWindow window = Display.Open(() => new GameWindow(content, baker));
        icon.PutOn(window.Window.Handle);
        window.Greet(greeting);

        QuelvarisGame? game = null;
        var host = new Host(content, baker, window.Speakers)
        {
            BetweenScenes = GameWindow.HandBackMemory,
            Log = isDebug ? Console.Out : null,
            OnError = StopsAtErrors ? null : error => Report(error, game?.IsLoading ?? true),
        };
        try
        {
            using (game = new QuelvarisGame(host, PlatformOf(store, window)))
            {
                prepare?.Invoke(game.World);
                window.Play(game.World);
            }
        }
        catch (Exception error)
        {
            errors.Write(error);
            throw;
        }
    }

    /// <summary>A file that is found broken while loading ends the run, or the loading screen would stay for good.</summary>
    private void Report(Exception error, bool isLoading)
    {
        if (error is ContentException && isLoading)
            ExceptionDispatchInfo.Throw(error);
        errors.Write(error);
    }

    private Platform PlatformOf(IPreferenceStore store, GameWindow window) => new()
    {
        Store = store,
        Adverts = new AdvertCards(),
        Analytics = new AnalyticsFile(dataFolder, TimeProvider.System),
        RemoteConfig = new RemoteConfigFile(dataFolder, TimeProvider.System),
        Device = new DesktopDevice(store, content.Root, window.Rumble.Pulse),
        Version = Version,
        IsDebug = isDebug,
    };
}
