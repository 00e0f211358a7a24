/*
 * Plays the lucky wheel through its real buttons and compares what it shows with what the wallet
 * holds afterwards. The constructor opens the wheel, so tests start there, but a restart leads
 * back to the home screen and the wheel must be opened again. RigWheel fixes the segment, which
 * makes payouts predictable, and RunUntilResults waits for the popup that ends a turn.
 */
using Quelvaris.Engine.Input;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Meta.Spin;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Quests;
using Quelvaris.Workbench.Driving;

namespace Quelvaris.Tests.Game.Meta;

/// <summary>What the lucky wheel shows, costs and pays.</summary>
public sealed class SpinTests : IDisposable
{
    /// <summary>
    /// The 300 gems buy thirty single spins at 10 each, or three rounds of ten at 100.
    /// </summary>
    private readonly GameDriver game = GameDriver.AtHome(hub => hub.SetBalance(0, 300));

    public SpinTests() => game.Tap("Spin");

    private static CharacterID PrizeFighter => SpinTable.Current.listCharacterSpin.characterId;

    /// <summary>
    /// Single makes this fail if the segment under the pointer holds no label or several.
    /// </summary>
    private static string Indicated => SpinController.THIS.Wheel.Indicated.Descendants().OfType<Label>().Single().Text;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ThePointerRestsOnWhatIsPaidForAllEightSegmentsAndGemsReplaceAWonFighter()
    {
        (int Segment, string Shown, Payout Paid)[] spins =
        [
            (3, "20", new(0, 20)), (0, "100", new(100, 0)), (6, "1500", new(1500, 0)), (1, "3", new(0, 3)), (5, "8", new(0, 8)),
            (2, "250", new(250, 0)), (4, "500", new(500, 0)), (7, "Raigar", default), (7, "12", new(0, 12)),
        ];
        foreach ((int segment, string shown, Payout paid) in spins)
        {
            // The row order matters: segment 7 first gives the fighter and, once he is owned, 12
            // gems. The price is part of the sum, so a prize of 20 gems raises the balance by only
            // 10.
            Payout expected = game.SettledBalance() + paid + new Payout(0, -10);
            // Only the last row shows 12, so the fighter must be missing before every earlier spin
            // and owned before that one.
            Assert.Equal(shown == "12", game.Hub.Owns(PrizeFighter));
            game.RigWheel(segment);
            game.Tap("SpinOnce");
            RunUntilResults();
            Assert.Equal(shown, Indicated);
            // A won fighter has no payout in coins or gems, and the popup gives his amount as 1.
            string amount = paid == default ? "1" : shown;
            Assert.Contains(PopupRewardSpinController.THIS.Descendants(), node => node is Label label && label.Text == amount);

            // The fighter is claimed and his screen left with back, while other prizes are kept by
            // declining the video.
            game.TapWhenReady(paid == default ? ["Claim", "back"] : ["NoThanks"]);
            Assert.Equal(expected, game.SettledBalance());
        }
    }

    [Fact]
    public void EveryPrizeOnTheWheelReadsUprightAtRestAndWhileTurning()
    {
        AssertUpright();
        game.RigWheel(3);
        game.Tap("SpinOnce");
        // Six glances 0.4 seconds apart look at the labels during the first 2.4 seconds of the
        // turn.
        for (int glance = 0; glance < 6; glance++)
        {
            game.RunSeconds(0.4f);
            AssertUpright();
        }

        RunUntilResults();
        AssertUpright();

        static void AssertUpright()
        {
            foreach (Label label in SpinController.THIS.Wheel.Descendants().OfType<Label>())
            {
                Matrix3x2 drawn = label.GlobalTransform;
                // The angle of the label's x axis on screen, with the wheel's own rotation
                // included; 0 is upright.
                Assert.InRange(float.RadiansToDegrees(MathF.Atan2(drawn.M12, drawn.M11)), -1, 1);
            }
        }
    }

    [Fact]
    public void NoTurnEndsOutsideItsSegment()
    {
        // The fixed seed repeats the same thousand turns in each run, so a failure can be
        // reproduced.
        var random = new Random(1);
        for (int turn = 0; turn < 1000; turn++)
            Assert.InRange(WheelTurn.Steps(random).Last(), 119.55f, 120.45f);
    }

    [Fact]
    public void TheFreeSpinReturnsAfterTwoHoursAcrossARestart()
    {
        game.TapWhenReady("SpinFree", "NoThanks");
        // One minute short of the two hours, so the spin must still be locked and its notice
        // hidden.
        game.Restart(TimeSpan.FromMinutes(119));
        Assert.False(ObjectPooling.MainMenu.objNotiSpin.IsShown);
        game.Tap("Spin");
        Assert.False(game.CanTap("SpinFree"));
        game.RunSeconds(1);
        // About 59 seconds remain, and the text matches any countdown from 50 to 59 seconds.
        Assert.Contains(game.Labels, label => label.Text.Contains("0:00:5", StringComparison.Ordinal));

        game.RunUntil(() => game.CanTap("SpinFree"), within: 60);
        Assert.True(ObjectPooling.MainMenu.objNotiSpin.IsShown);
    }

    [Theory]
    [InlineData("decline")]
    [InlineData("back")]
    [InlineData("closing the window on the results")]
    [InlineData("closing the window on the turning wheel")]
    public void TenResultsArePaidAndCountedOnceHoweverTheyAreLeft(string way)
    {
        game.RigWheel(2);
        game.Tap("SpinTen");
        // The ten spins are counted as soon as they are bought, while the wheel still turns.
        Assert.True(game.Shows("10/30 spins"));
        // Escape must not leave a turning wheel: no way back, no further spin and no home menu may
        // open.
        game.Press(Key.Escape);
        Assert.False(game.CanTap("back") || game.CanTap("SpinOnce") || game.CanTap("Story"));
        if (way != "closing the window on the turning wheel")
            RunUntilResults();
        if (way == "decline")
            game.TapWhenReady("NoThanks");
        if (way == "back")
            game.Press(Key.Escape);
        // Only declining or going back has closed the results by now; in the other two cases the
        // restart below is what closes the window.
        Assert.Equal(way is "decline" or "back", game.CanTap("SpinTen"));

        game.Restart();
        // Ten times 250 coins make 2500, and 300 gems less the price of 100 leave 200.
        Assert.Equal(new Payout(2500, 200), game.SettledBalance());
        Assert.Equal(10, game.Hub.Mission(QuestAchievementEnum.AchieSpin30Time).numberMissionComplete);
        Assert.Equal(10, game.Hub.GetDataCollectElementById(CharacterID.Tega)?.numberUsedSpin);
    }

    [Fact]
    public void TenResultsHoldTheFighterOnceAtMostAndClosingTheWindowKeepsIt()
    {
        game.RigWheel(SpinTable.CharacterSegment);
        // Even with the wheel rigged to the fighter, a draw of ten holds his segment exactly once.
        Assert.Single(SpinTable.Current.DrawTen(game.World.Random), SpinTable.CharacterSegment);
        game.Tap("SpinTen");
        RunUntilResults();

        game.Restart();
        Assert.True(game.Hub.Owns(PrizeFighter));
    }

    [Fact]
    public void ThirtySpinsRecruitTegaOnceAndAnEmptyPurseBuysNoMore()
    {
        game.RigWheel(0);
        for (int round = 0; round < 3; round++)
        {
            // Checked after 0, 10 and 20 spins, all of them short of the thirty needed.
            Assert.False(game.CanTap("ClaimFighter"));
            game.TapWhenReady("SpinTen", "NoThanks");
        }

        // The purse is empty after three rounds, so this SpinTen leads to a popup that has to be
        // closed before the fighter can be claimed.
        game.TapThrough("SpinTen", "close", "ClaimFighter");
        game.Restart();
        game.Tap("Spin");

        // Thirty spins at 100 coins each; the refused fourth round has added nothing.
        Assert.Equal(new Payout(3000, 0), game.SettledBalance());
        Assert.True(game.Hub.Owns(CharacterID.Tega) && game.Shows("SpinRecruited"));
        Assert.False(game.CanTap("ClaimFighter"));
    }

    private void RunUntilResults() => game.RunUntil(() => PopupRewardSpinController.THIS.IsVisible, within: 5);
}
