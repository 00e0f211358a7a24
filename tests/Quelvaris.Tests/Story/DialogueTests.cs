/*
 * Enters matches and records which dialogue lines appear before the fight and before the result.
 * InLevel prepares a story level as new or already won, game.Decide ends the fight, and ReadUntil
 * presses Enter through the lines until a given button can be tapped. An empty string from
 * ReadUntil means that no line was shown on the way.
 */
using Quelvaris.Engine.Input;
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.State;
using Quelvaris.Game.Theme;
using Quelvaris.Workbench.Driving;

namespace Quelvaris.Tests.Story;

public sealed class DialogueTests
{
    /// <summary>
    /// Levels count from 0 here and from 1 in the terms: level 2 speaks the Story1_3 lines and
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
    public void A_level_speaks_before_the_fight_and_before_the_result_until_it_has_been_won(
        int level, bool isReplay, bool isWin, string opening, string closing)
    {
        using GameDriver game = InLevel(level, isReplay);

        Assert.Equal(opening, ReadUntil(game, PlayerController.InputMeleeAttack));
        game.Decide(isWin);
        // After a defeat an offer comes first and has to be declined before the closing lines or
        // the result can appear.
        if (!isWin)
            game.TapWhenReady("NoThanks");
        Assert.Equal(closing, ReadUntil(game, isWin ? "ResultTriple" : "ResultHome"));
    }

    [Fact]
    public void Skipping_leads_on_once_however_the_keys_are_mashed()
    {
        using GameDriver game = InLevel(FirstBoss, isReplay: false);
        game.TapWhenReady("Skip");
        Assert.Equal("", ReadUntil(game, PlayerController.InputMeleeAttack));

        game.Decide(isWin: true);
        game.RunUntil(() => game.CanTap("Skip"));
        // One press is enough to skip; the others must neither bring lines back nor lead on a
        // second time.
        for (int i = 0; i < 4; i++)
        {
            game.Press(Key.Escape);
            game.Press(Key.Enter);
        }

        Assert.Equal("", ReadUntil(game, "ResultTriple"));
        // Leaves a second for a doubled result to arrive before the points are counted.
        game.RunSeconds(1);
        Assert.Equal(1, game.Hub.ProfileData.storyPoint);
    }

    [Fact]
    public void Other_modes_have_no_dialogue()
    {
        using var game = GameDriver.AtHome();

        game.EnterMatch(FightMode.VesusMode);

        Assert.Equal("", ReadUntil(game, PlayerController.InputMeleeAttack));
    }

    /// <summary>Goes through the lines with the Enter key until a button can be tapped, and gives their terms.</summary>
    internal static string ReadUntil(GameDriver game, string button)
    {
        List<string?> lines = [];
        // The condition does the work: each time it is polled it notes the term of the line on
        // show and then presses Enter, in that order, since the key moves the dialogue on.
        game.RunUntil(() =>
        {
            if (game.CanTap("NextLine"))
            {
                lines.Add(game.Labels.OfType<TypedLine>().Single().Term);
                game.Press(Key.Enter);
            }

            return game.CanTap(button);
        });
        return string.Join(' ', lines);
    }

    private static GameDriver InLevel(int level, bool isReplay)
    {
        // Winning as many levels as the index leaves this level next and unwon: for 8, levels 0 to
        // 7 are won. One more makes it a replay.
        var game = GameDriver.AtHome(hub => hub.WinLevels(isReplay ? level + 1 : level));
        game.Hub.storyData.CurrentMode.currentMapOpen = level;
        game.EnterMatch(FightMode.StoryMode);
        return game;
    }
}
