/*
 * Runs a duel between the player and the computer's fighter, drives it with key presses and checks
 * the move that follows. Each test builds its own Duel, so no state passes from one to the next.
 * Key presses go through duel.Game, blows are dealt directly with Duel.Hit, and frames must be run
 * in between for the fighters to react. In these tests J attacks, K jumps, L dashes and H defends.
 */
using Quelvaris.Engine.Input;
using Quelvaris.Game.Combat.Arenas;
using Quelvaris.Game.Combat.Figures;

namespace Quelvaris.Tests.Game.Combat;

/// <summary>How keys become moves.</summary>
public sealed class PlayerMoveTests
{
    [Theory]
    [InlineData(false, null, ClipNames.Attack1)]
    [InlineData(false, Key.W, ClipNames.Attack2)]
    [InlineData(false, Key.A, ClipNames.Attack3)]
    [InlineData(true, null, ClipNames.Air1)]
    [InlineData(true, Key.A, ClipNames.Air2)]
    [InlineData(true, Key.S, ClipNames.Dive)]
    public void TheStickChoosesTheAttackAndEveryAttackGivesTheControlsBack(bool inTheAir, Key? stick, string clip)
    {
        using var duel = new Duel();
        if (inTheAir)
            duel.Game.Press(Key.K);
        // The direction must already be held when J goes down, because the clip is read right
        // after that press.
        if (stick is { } key)
            duel.Game.Hold(key);

        duel.Game.Press(Key.J);

        Assert.Equal(clip, duel.Player.skeletonPlayer.ClipName);
        duel.RunUntilBothFree();
    }

    [Fact]
    public void AJumpRisesFourUnitsAndAllowsOneMoreInTheAir()
    {
        using var duel = new Duel();
        var rises = new List<bool>();

        duel.Game.Press(Key.K);
        duel.Game.RunUntil(() => duel.Player.velocity.Y <= 0);
        Assert.Equal(4, duel.Player.Position.Y - Arena.StandingY, 0.15);

        // Waiting for the rise to end before each press keeps an old upward speed from counting as
        // a new jump. The first press in the air lifts the player again and the second does not.
        for (int i = 0; i < 2; i++)
        {
            duel.Game.Press(Key.K);
            rises.Add(duel.Player.velocity.Y > 0);
            duel.Game.RunUntil(() => duel.Player.velocity.Y <= 0);
        }

        Assert.Equal([true, false], rises);
    }

    [Fact]
    public void ADashCannotBeHitAndIsNotReadyAgainAtOnce()
    {
        using var duel = new Duel();
        duel.Game.Press(Key.L);
        duel.Game.RunFrames(2);

        Duel.Hit(duel.Player, 10);
        // The blow of 10 costs nothing and does not slow the dash, which still runs at twice
        // moveSpeed.
        Assert.Equal((0, 2 * duel.Player.moveSpeed), (Duel.Lost(duel.Player), duel.Player.velocity.X));

        duel.RunUntilBothFree();
        duel.Game.Press(Key.L);
        Assert.False(duel.Player.isDashing);
    }

    [Fact]
    public void ADefendKeyLetGoWhileReelingLeavesNoBlockBehind()
    {
        using var duel = new Duel();
        duel.Game.Press(Key.J);
        duel.Game.Hold(Key.H);
        // The blow lands while H is held during an attack, so the key is released in the middle of
        // the reeling. A block that missed the release would keep the player from being free a
        // second later.
        Duel.Hit(duel.Player, 1);
        duel.Game.RunFrames(2);

        duel.Game.Release(Key.H);
        duel.Game.RunSeconds(1);

        Assert.True(Duel.IsFree(duel.Player));
    }
}
