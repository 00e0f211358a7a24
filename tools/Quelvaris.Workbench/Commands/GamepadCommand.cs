/*
 * Plays the game on a temporary data folder while a PadTrial drives it through a virtual gamepad,
 * and turns the trial's verdict into the exit code. The pad and the trial are created inside the
 * Play callback but declared outside it, because the clean-up and the verdict need them after play
 * has ended.
 */
using System.CommandLine;
using Quelvaris.Desktop;
using Quelvaris.Game.State;
using Quelvaris.Workbench.Gamepad;

namespace Quelvaris.Workbench.Commands;

/// <summary>"gamepad": plays a practice match in the real window with a virtual gamepad, and fails if it does not obey.</summary>
internal static class GamepadCommand
{
    private const int Failed = 1;

    public static Command Create()
    {
        var command = new Command("gamepad", "Plays a practice match in the window with a virtual gamepad.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("quelvaris-");
        PadTrial? trial = null;
        VirtualGamepad? pad = null;
        try
        {
            new DesktopGame(Repository.Content, folder.FullName, isDebug: false) { StopsAtErrors = true }.Play(world =>
            {
                pad = new VirtualGamepad();
                trial = world.Root.Add(new PadTrial(pad, Console.Out));
                PadTrial.Prepare(world.Get<ObjectPooling>());
            });
        }
        finally
        {
            // The pad is still null if play failed before the callback ran.
            pad?.Dispose();
            folder.Delete(recursive: true);
        }

        // A trial that never came to exist counts as failed, just like one that did not pass.
        return trial is { Passed: true } ? 0 : Failed;
    }
}
