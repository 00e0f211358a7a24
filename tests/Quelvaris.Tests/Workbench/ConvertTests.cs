/*
 * Runs the conversion on a copy of the data files, where a test can rewrite the balance tables,
 * and then reads the two game tables again. Sound input is checked value by value or as a whole;
 * bad input must be refused with its file and row, and with both game tables untouched. GameTables
 * gives their raw text for that comparison, and AssertRefused holds the steps that the refusal
 * tests share.
 */
using System.Text.Json.Nodes;
using Quelvaris.Engine.Assets;
using Quelvaris.Game.Composition;
using Quelvaris.Game.State.Roster;
using Quelvaris.Game.State.Story;
using Quelvaris.Workbench;
using Quelvaris.Workbench.Commands;

namespace Quelvaris.Tests.Workbench;

/// <summary>The way from the balance tables into the tables that the game reads.</summary>
public sealed class ConvertTests : IDisposable
{
    private const string Fighters = TextResources.CharacterData;
    private const string Levels = TextResources.CharacterStory;

    private readonly DataCopy data = new();

    /// <summary>
    /// Reads both files at each use, so a value kept from before a run can be compared with a new
    /// read after it.
    /// </summary>
    private string[] GameTables =>
        [data.Content.ReadText(ConvertCommand.RosterFile), data.Content.ReadText(ConvertCommand.StoryFile)];

    public void Dispose() => data.Dispose();

    /// <summary>
    /// Converting the unedited balance tables must reproduce the game tables character for
    /// character; a change to one side without the other fails here.
    /// </summary>
    [Fact]
    public void TheShippedNumbersAreThoseOfTheBalanceTables()
    {
        string[] before = GameTables;

        string output = data.Run(ConvertCommand.Run);

        Assert.Contains("story_rows 180", output);
        Assert.Equal(before, GameTables);
    }

    [Fact]
    public void RowsGoByPositionAndAShortTableLeavesTheRestAlone()
    {
        // The expected roster is the one before the run, altered in memory alone: the table's one
        // row goes into the first entry.
        CharacterData expected = data.Content.Read(ConvertCommand.RosterFile, GameContent.Kinds.CharacterData);
        CharacterGeneralData first = expected.characterGeneralData[0];
        (first.Atk, first.Hp, first.Crit, first.MoveSpeed) = (1, 2, 3, 4.5f);
        File.WriteAllText(data.PathOf(Fighters), """
            [{ "characterID": "Korn", "atk": 1, "hp": 2, "crit": 3, "moveSpeed": 4.5 }]
            """);

        data.Run(ConvertCommand.Run);

        // Strict comparison of the whole roster, so a change to an entry without a row would fail
        // as well.
        Assert.Equivalent(expected, data.Content.Read(ConvertCommand.RosterFile, GameContent.Kinds.CharacterData), strict: true);
    }

    [Fact]
    public void EveryColumnOfALevelReachesItsPlaceAndTheDialogueStays()
    {
        // The numbers for the difficulties differ, so a swapped column shows: the tens give the
        // difficulty and the units the column. GoldNormal2 is 24 and must arrive as the second
        // gold reward of the second mode. The quotes and the accented letter in the name test the
        // escaping.
        File.WriteAllText(data.PathOf(Levels), """
            [{ "ID": 9, "ID2": 279, "Name": "Bảo \"Two\"", "Atk": 1, "Hp": 2, "Spd": 3, "Crit": 4, "AI": 3, "Int": 7,
               "Atk0": 10, "Atk1": 20, "Atk2": 30, "Hp0": 11, "Hp1": 21, "Hp2": 31,
               "GoldEasy1": 12, "GemEasy1": 13, "GoldEasy2": 14, "GemEasy2": 15,
               "GoldNormal1": 22, "GemNormal1": 23, "GoldNormal2": 24, "GemNormal2": 25,
               "GoldHard1": 32, "GemHard1": 33, "GoldHard2": 34, "GemHard2": 35 }]
            """);
        // Read before the run, to compare the members that the conversion must leave alone.
        ElementStoryData before = FirstLevel();

        data.Run(ConvertCommand.Run);

        ElementStoryData level = FirstLevel();
        CharacterGeneralData foe = level.characterStoryData;
        Assert.Equal(("Bảo \"Two\"", "Bảo \"Two\"", 279), (level.realName, foe.realName, (int)foe.characterID));
        Assert.Equal((1f, 2f, 3f, 4f), (foe.Atk, foe.Hp, foe.MoveSpeed, foe.Crit));
        Assert.Equal(
            [(10, 11, 12, 13, 14, 15), (20, 21, 22, 23, 24, 25), (30, 31, 32, 33, 34, 35)],
            level.listStoryModeData.Select(mode => ((int)mode.atk, (int)mode.hp,
                mode.rewardGoldStory, mode.rewardGemsStory, mode.rewardGoldStorySecond, mode.rewardGemsStorySecond)));
        Assert.Equal((before.modeNPC, before.characterStoryData.sprAvatar), (level.modeNPC, foe.sprAvatar));
        Assert.Equivalent(before.listConversationStart, level.listConversationStart, strict: true);
    }

    /// <summary>
    /// A C# null removes the column, while the text "null" leaves it in place with a JSON null. The
    /// other cases include a column the table does not know, a number too large to hold, and 280,
    /// one above the ID2 accepted in the test before.
    /// </summary>
    [Theory]
    [InlineData(Fighters, "hp", "0")]
    [InlineData(Fighters, "crit", "101")]
    [InlineData(Fighters, "speed", "7")]
    [InlineData(Levels, "Atk1", "\"strong\"")]
    [InlineData(Levels, "Hp2", "1e99")]
    [InlineData(Levels, "GemHard2", null)]
    [InlineData(Levels, "GoldEasy1", "-5")]
    [InlineData(Levels, "ID2", "11")]
    [InlineData(Levels, "ID2", "280")]
    [InlineData(Levels, "Name", "null")]
    public void ABadValueIsNamedWithItsFileAndRow(string table, string column, string? json)
    {
        data.EditRows(table, rows =>
        {
            // Index 19 is the row that the message calls 20, since rows are counted from 1 there.
            JsonObject row = Assert.IsType<JsonObject>(rows[19]);
            // Add throws on a key that exists, so the old value goes first; for an unknown column
            // this does nothing.
            row.Remove(column);
            if (json is not null)
                row.Add(column, JsonNode.Parse(json));
        });

        AssertRefused($"{TextResources.FileOf(table)}: Row 20:");
    }

    [Fact]
    public void ASurplusRowAnEmptyRowAndAMissingTableAreRefused()
    {
        // The table already has its 180 rows, so the copy becomes row 181. It has to be a clone
        // because a JSON node can have only one parent.
        data.EditRows(Levels, rows => rows.Add(rows[0]?.DeepClone()));
        AssertRefused("character-story.json: Row 181:");

        // Overwrites the whole table, so the surplus row from the step before no longer plays a
        // part.
        File.WriteAllText(data.PathOf(Levels), "[null]");
        AssertRefused("character-story.json: Row 1:");

        File.Delete(data.PathOf(Levels));
        AssertRefused("character-story.json");
    }

    private ElementStoryData FirstLevel() => data.Content.Read(ConvertCommand.StoryFile, GameContent.Kinds.StoryData).elementStoryData[0];

    /// <summary>A sound change goes in ahead of the fault, so that a half-finished conversion would show.</summary>
    private void AssertRefused(string complaint)
    {
        data.EditRows(Fighters, rows => Assert.IsType<JsonObject>(rows[0])["atk"] = 999);
        string[] before = GameTables;

        ContentException fault = Assert.Throws<ContentException>(() => data.Run(ConvertCommand.Run));

        Assert.Contains(complaint, fault.Message);
        // The valid 999 must not have reached the roster either: a refusal leaves both tables as
        // they were.
        Assert.Equal(before, GameTables);
    }
}
