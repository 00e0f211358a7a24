/*
 * Plays story levels and records which lines are spoken before the fight and before the result.
 * ReadUntil reads on until the named control can be tapped and returns the lines it met, so one
 * call checks both their order and that the dialogue lets go. InLevel decides through the levels
 * already won whether a level is new or a replay.
 */
using Quelvaris.Engine.Input;
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.State;
using Quelvaris.Workbench.Driving;

namespace Quelvaris.Tests.Game.Modes;

/// <summary>When a level speaks, and skipping what it says.</summary>
public sealed class DialogueTests
{
    /// <summary>
    /// Levels count from 0 while the terms count from 1, so level 2 speaks the Story1_3 lines and
    /// level 8 the Story1_9 lines.
    /// </summary>
    private const int FirstElite = 2;
    private const int FirstBoss = 8;

    [Theory]
    [InlineData(FirstBoss, false, true, "Story1_9Start1 Story1_9Start2 Story1_9Start3", "Story1_9Win1 Story1_9Win2")]
    [InlineData(FirstBoss, false, false, "Story1_9Start1 Story1_9Start2 Story1_9Start3", "Story1_9Lose1")]
    [InlineData(FirstBoss, true, true, "", "")]
    [InlineData(FirstElite, false, false, "Story1_3Start1 Story1_3Start2", "")]
    [InlineData(1, false, true, "", "")]
    public void ALevelSpeaksBeforeTheFightAndBeforeTheResultUntilItHasBeenWon(
        int level, bool isReplay, bool isWin, string opening, string closing)
    {
        using GameDriver game = InLevel(level, isReplay);

        Assert.Equal(opening, game.ReadUntil(PlayerController.InputMeleeAttack));
        game.Decide(isWin);
        // A defeat first makes an offer that has to be declined before the closing lines come.
        if (!isWin)
            game.TapWhenReady("NoThanks");
        Assert.Equal(closing, game.ReadUntil(isWin ? "ResultTriple" : "ResultHome"));
    }

    [Fact]
    public void TheControlsStayLockedWhileTheDialogueSlidesAway()
    {
        using GameDriver game = InLevel(FirstBoss, isReplay: false);
        game.TapWhenReady("Skip");

        // Checked directly after the skip, while the dialogue is still sliding; an attack now
        // would come before the fight.
        Assert.False(game.CanTap(PlayerController.InputMeleeAttack));
    }

    [Fact]
    public void SkippingLeadsOnOnceHoweverTheKeysAreMashed()
    {
        using GameDriver game = InLevel(FirstBoss, isReplay: false);
        game.TapWhenReady("Skip");
        Assert.Equal("", game.ReadUntil(PlayerController.InputMeleeAttack));

        game.Decide(isWin: true);
        game.RunUntil(() => game.CanTap("Skip"));
        // Escape and Enter are pressed four times each, so that a skip handled twice would show.
        for (int i = 0; i < 4; i++)
        {
            game.Press(Key.Escape);
            game.Press(Key.Enter);
        }

        Assert.Equal("", game.ReadUntil("ResultTriple"));
        game.RunSeconds(1);
        // The win must count once; a second run of what follows the dialogue would raise the
        // points beyond 1.
        Assert.Equal(1, game.Hub.ProfileData.storyPoint);
    }

    [Fact]
    public void OtherModesHaveNoDialogue()
    {
        using var game = GameDriver.AtHome();

        game.EnterMatch(FightMode.VesusMode);

        Assert.Equal("", game.ReadUntil(PlayerController.InputMeleeAttack));
    }

    private static GameDriver InLevel(int level, bool isReplay)
    {
        // Winning 8 levels covers 0 to 7 and leaves level 8 new; winning 9 includes it and makes
        // it a replay.
        var game = GameDriver.AtHome(hub => hub.WinLevels(isReplay ? level + 1 : level));
        // The level has to be chosen before the match is entered.
        game.Hub.storyData.CurrentMode.currentMapOpen = level;
        game.EnterMatch(FightMode.StoryMode);
        return game;
    }
}
