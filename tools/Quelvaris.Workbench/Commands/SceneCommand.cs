/*
 * Opens a game window, builds a world around it and plays the chosen test scene until the window
 * is done. An unknown scene name ends as a StartException that carries the same message.
 */
using System.CommandLine;
using Quelvaris.Desktop;
using Quelvaris.Desktop.Baking;
using Quelvaris.Desktop.Windowing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Workbench.TestScene;

namespace Quelvaris.Workbench.Commands;

/// <summary>"scene": opens the window on the scene of the test components.</summary>
internal static class SceneCommand
{
    public static Command Create()
    {
        var name = new Argument<string>("NAME") { Description = "The scene to open.", DefaultValueFactory = _ => TestBed.Name };
        var command = new Command("scene", "Opens the scene of the test components.") { name };
        command.SetAction(parsed => Run(parsed.GetRequiredValue(name)));
        return command;
    }

    private static void Run(string name)
    {
        using GameWindow window = Display.Open(() => new GameWindow(Repository.Content, new ArtBaker()));
        // The host takes the baker of the window's own renderer, so the world and the window share
        // it. Declared after the window, the world is also disposed before it.
        using var world = new World(new Host(Repository.Content, window.Renderer.Baker));
        world.MakeCurrent();
        try
        {
            TestBed.Open(world, name);
            window.Play(world);
        }
        catch (UnknownSceneException error)
        {
            throw new StartException(error.Message);
        }
    }
}
