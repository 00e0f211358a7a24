/*
 * Gathers the developers' commands under one root command and hands it to CommandRunner with the
 * arguments; the result becomes the exit code of the process.
 */
using System.CommandLine;
using Quelvaris.Desktop;
using Quelvaris.Workbench.Commands;

var workbench = new RootCommand("The developers' tools for Quelvaris.")
{
    FightCommand.Create(),
    GamepadCommand.Create(),
    ShotsCommand.Create(),
    SoakCommand.Create(),
    StressCommand.Create(),
    BenchCommand.Create(),
    ConvertCommand.Create(),
    CheckSaveCommand.Create(),
    SceneCommand.Create(),
    MacIconCommand.Create(),
    RenderCommand.Create(),
};
return CommandRunner.Run(workbench, args, Console.Error);
