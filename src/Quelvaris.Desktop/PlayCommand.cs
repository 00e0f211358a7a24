/*
 * Declares the command's options and turns the parsed values into a running game. Create only
 * stores the action; the content folder and the game are made when the command is invoked, so
 * asking for help starts neither.
 */
using System.CommandLine;
using Quelvaris.Engine.Assets;

namespace Quelvaris.Desktop;

/// <summary>The game's command line.</summary>
internal static class PlayCommand
{
    public static RootCommand Create()
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder for the save and the logs.",
            HelpName = "DIR",
            DefaultValueFactory = _ => UsualDataFolder(),
        };
        var debug = new Option<bool>("--debug") { Description = "Writes the diagnostic log to standard output." };
        var command = new RootCommand("Quelvaris, a fighting game. F11 switches to full screen and back.") { dataFolder, debug };
        command.SetAction(parsed =>
        {
            var content = new ContentFolder(Path.Combine(AppContext.BaseDirectory, "content"));
            new DesktopGame(content, parsed.GetRequiredValue(dataFolder), parsed.GetValue(debug)).Play();
        });
        return command;
    }

    /// <summary>
    /// DoNotVerify yields the path even if that folder does not exist yet. The default would yield
    /// an empty string, making the data folder relative to the working directory.
    /// </summary>
    private static string UsualDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Quelvaris");
}
