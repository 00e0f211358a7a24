using System.CommandLine;
using Quelvaris.Engine.Assets;
using Quelvaris.Workbench.SaveCheck;

namespace Quelvaris.Workbench.Commands;

/// <summary>"check-save": reads the sample story record and prints it as the game would save it.</summary>
internal static class CheckSaveCommand
{
    public static Command Create()
    {
        var command = new Command("check-save", "Reads a sample of saved story progress and writes it out again.");
        command.SetAction(_ => Run(Repository.Content, Console.Out));
        return command;
    }

    public static void Run(ContentFolder content, TextWriter output)
    {
        var check = new LoadSaveData(content, output);
        check.LoadQuest();
        check.storyTest = check.storyGet;
        check.SaveQuest();
        output.WriteLine(check.stringData);
    }
}
