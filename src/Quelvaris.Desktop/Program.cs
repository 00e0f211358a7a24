/*
 * Builds the play command, runs it and exits with its result.
 */
using Quelvaris.Desktop;

return CommandRunner.Run(PlayCommand.Create(), args, Console.Error);
