/*
 * Parses two fighter names and plays a match between them in the real window. The game gets a
 * fresh temporary folder for its data, so no lasting save is touched. The match is started from
 * the callback given to Play, since only there does a world exist to start it in.
 */
using System.CommandLine;
using Quelvaris.Desktop;
using Quelvaris.Game.State;
using Quelvaris.Workbench.Driving;

namespace Quelvaris.Workbench.Commands;

/// <summary>"fight": opens the window straight in a match, on a save that is thrown away afterwards.</summary>
internal static class FightCommand
{
    public static Command Create()
    {
        Argument<CharacterID> player = Fighter("PLAYER", "The fighter that you control, such as Layla.");
        Argument<CharacterID> opponent = Fighter("OPPONENT", "The fighter that the computer controls, such as Korn.");
        var command = new Command("fight", "Opens the window straight in a match.") { player, opponent };
        command.SetAction(parsed => Run(parsed.GetValue(player), parsed.GetValue(opponent)));
        return command;
    }

    private static Argument<CharacterID> Fighter(string name, string description) => new(name)
    {
        Description = description,
        HelpName = name,
        CustomParser = given =>
        {
            string text = given.Tokens[0].Value;
            // TryParse also accepts numbers, even one that no fighter has, so IsDefined must check
            // the result. A name in any case passes.
            if (!Enum.TryParse(text, ignoreCase: true, out CharacterID id) || !Enum.IsDefined(id))
                given.AddError($"There is no fighter named \"{text}\".");
            // After a failed parse this value is not used, because the recorded error keeps the
            // command's action from running.
            return id;
        },
    };

    private static void Run(CharacterID player, CharacterID opponent)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("quelvaris-");
        try
        {
            new DesktopGame(Repository.Content, folder.FullName, isDebug: true) { StopsAtErrors = true }
                .Play(world => QuickMatch.Start(world.Get<ObjectPooling>(), player, opponent));
        }
        finally
        {
            // Runs when play ends and also when it throws, so neither way out leaves the folder
            // behind.
            folder.Delete(recursive: true);
        }
    }
}
