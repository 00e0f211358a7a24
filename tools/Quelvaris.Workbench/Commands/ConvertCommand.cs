using System.CommandLine;
using Quelvaris.Engine.Assets;
using Quelvaris.Game.Composition;
using Quelvaris.Game.State.Roster;
using Quelvaris.Game.State.Story;
using Quelvaris.Workbench.Balance;

namespace Quelvaris.Workbench.Commands;

/// <summary>"convert": brings the game's roster and level table into line with the balance tables.</summary>
internal static class ConvertCommand
{
    public const string RosterFile = "data/roster.json";
    public const string StoryFile = "data/story.json";

    public static Command Create()
    {
        var command = new Command("convert", "Copies the balance tables into the roster and the level table.");
        command.SetAction(_ => Run(Repository.Content, Console.Out));
        return command;
    }

    /// <summary>Converts both tables in memory before it writes either, so that a fault leaves the content as it was.</summary>
    public static void Run(ContentFolder content, TextWriter output)
    {
        var roster = new TableFile<CharacterData>(content, RosterFile, GameContent.Kinds.CharacterData);
        var story = new TableFile<StoryData>(content, StoryFile, GameContent.Kinds.StoryData);
        var converter = new LogicConvert(content, roster.Table, story.Table, output);
        converter.UpdateCharacterData();
        converter.UpdateStoryData();

        bool[] written = [roster.SaveChanges(), story.SaveChanges()];
        output.WriteLine($"tables_changed {written.Count(wasWritten => wasWritten)}");
    }
}
