/*
 * Works the debug panel by taps and typing, then checks the story record and the roster in the hub
 * or the stored text. The tests share WinLevels, which restarts the game in debug mode, picks the
 * difficulty, types a level count and taps the button, and leaves the panel open for further taps.
 */
using Quelvaris.Game.State;
using Quelvaris.Game.State.Story;
using Quelvaris.Workbench.Driving;

namespace Quelvaris.Tests.Game.Tools;

/// <summary>The debug panel's changes to the save.</summary>
public sealed class DebugPanelTests : IDisposable
{
    private readonly GameDriver game = GameDriver.AtHome();

    public void Dispose() => game.Dispose();

    [Fact]
    public void WonLevelsAndUnlockedHeroesOutlastARestart()
    {
        // Debug mode is still off here; WinLevels turns it on.
        Assert.False(game.CanTap("Debug"));
        WinLevels("20");
        game.Tap("DebugUnlockAll");
        game.Restart();

        StoryDataSave story = game.Hub.storyData;
        Assert.Equal(20, story.CurrentMode.maxIndexOpen);
        // Twenty levels at three stars make 60: the first campaign is full at 54, which is 18
        // levels, and the other two levels give the second campaign 6.
        Assert.Equal([54, 6, 0], Enumerable.Range(0, 3).Select(campaign => story.StarsOf(campaign).totalStarsCollected));
        // Indexes 19 and 20 are the twentieth level, won, and the next one, untouched.
        Assert.Equal([3, 0], story.CurrentMode.listStars[19..21]);
        Assert.Equal(CharacterID.Reimond, Assert.Single(game.Hub.listElementDataCharacter, row => !row.IsOwned).characterId);
    }

    [Fact]
    public void TheStarsGoToTheCurrentDifficultyAndEachLevelKeepsItsOwnMissions()
    {
        WinLevels("1", ModeNpc.Normal);
        List<ModeDataStory> modes = game.Hub.storyData.listModeDataStory;
        Assert.Equal([0, 3, 0], modes.Select(mode => mode.listStars.Sum()));

        // Marks one mission of the second level. The sum rises from 3 to 4 only if the levels do
        // not share one list.
        modes[1].listMissionStoryMap[1].saveMissionStars[0] = 1;
        Assert.Equal(4, modes[1].listMissionStoryMap.Sum(level => level.saveMissionStars.Sum()));
    }

    [Theory]
    [InlineData("")]
    [InlineData("0")]
    [InlineData("180")]
    [InlineData("2.5")]
    [InlineData("ten")]
    public void AnythingButALevelCountChangesNothing(string text)
    {
        string before = game.Platform.Store.GetString(StaticValue.Story);
        WinLevels(text);
        // Saves explicitly, since a change held only in memory would not show in the stored text.
        game.Hub.SaveStoryData();
        Assert.Equal(before, game.Platform.Store.GetString(StaticValue.Story));
    }

    private void WinLevels(string text, ModeNpc difficulty = ModeNpc.Easy)
    {
        game.Platform.IsDebug = true;
        // The debug flag is set before this restart, so that the home screen comes up with the
        // Debug button.
        game.Restart();
        game.Hub.storyData.currentModeStory = difficulty;
        game.TapThrough("Debug", "Levels");
        game.Type(text);
        game.Tap("DebugWinLevels");
    }
}
