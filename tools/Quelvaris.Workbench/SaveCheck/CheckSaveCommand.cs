/*
 * Builds the check-save command, whose action loads the sample record through LoadSaveData and
 * prints it as JSON again. A ContentException ends the run with its message on the error stream
 * and code 1; success gives 0.
 */
using System.CommandLine;
using Quelvaris.Engine.Assets;

namespace Quelvaris.Workbench.SaveCheck;

/// <summary>The command that reads the sample story record and prints it as the game would save it.</summary>
internal static class CheckSaveCommand
{
    public static Command Create()
    {
        var command = new Command("check-save", "Read a sample of saved story progress and write it out again.");
        command.SetAction(_ => Run(Checkout.Content(), Console.Out, Console.Error));
        return command;
    }

    public static int Run(ContentFolder content, TextWriter output, TextWriter errors)
    {
        var check = new LoadSaveData(content, output);
        try
        {
            check.LoadQuest();
        }
        catch (ContentException fault)
        {
            errors.WriteLine(fault.Message);
            return 1;
        }

        // LoadQuest fills storyGet but SaveQuest writes storyTest, so without this step a newly
        // made record would be printed.
        check.storyTest = check.storyGet;
        check.SaveQuest();
        output.WriteLine(check.stringData);
        return 0;
    }
}
