/*
 * Creates or overwrites the given file and has AppleIcon write the icon from the checkout's
 * content into it, closing the file when the action ends.
 */
using System.CommandLine;
using Quelvaris.Workbench.Bundling;

namespace Quelvaris.Workbench.Commands;

/// <summary>"mac-icon": writes the icon file of the Mac application.</summary>
internal static class MacIconCommand
{
    public static Command Create()
    {
        var file = new Argument<string>("FILE") { Description = "The .icns file to write." };
        var command = new Command("mac-icon", "Writes the game's icon as the icon file of a Mac application.") { file };
        command.SetAction(parsed =>
        {
            using FileStream output = File.Create(parsed.GetRequiredValue(file));
            // The output is written strictly forwards, because AppleIcon works out the whole
            // length first.
            AppleIcon.Write(Repository.Content, output);
        });
        return command;
    }
}
