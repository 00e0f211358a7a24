/*
 * Checks drawing order and dimming when two fighters share a place. Both tests first let one
 * fighter act to fix who is in front, then change one thing and run a few frames. Order is read
 * from the arena's list of children, dimming from each figure's tint.
 */
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Input;
using Quelvaris.Engine.Scenes;
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.States;

namespace Quelvaris.Tests.Game.Combat;

/// <summary>Two fighters in one place stay two shapes: the one who acted last is drawn in front, the other dimmed.</summary>
public sealed class OverlapTests
{
    [Theory]
    [InlineData(Key.J)]
    [InlineData(Key.L)]
    [InlineData(Key.K)]
    [InlineData(Key.H)]
    public void WhoeverActsLastIsDrawnInFront(Key action)
    {
        using var duel = new Duel();
        // The opponent acts first and so takes the front; otherwise the player might be there
        // already and the key would prove nothing. Both must be free again before the player can
        // act.
        Duel.Attack(duel.Npc, Triggers.Attack1);
        duel.RunUntilBothFree();
        Assert.True(IsInFront(duel.Npc, duel.Player));

        duel.Game.Press(action);
        duel.Game.RunFrames(3);

        Assert.True(IsInFront(duel.Player, duel.Npc));
    }

    [Fact]
    public void TheFighterBehindIsDimmedOnlyWhileTheyOverlap()
    {
        using var duel = new Duel();
        // A short guard brings the player to the front, so it is known which fighter should dim.
        duel.Game.Press(Key.H);
        duel.Game.RunFrames(3);
        duel.Game.Release(Key.H);
        duel.RunUntilBothFree();

        duel.StandApart(0.2f);
        // Thirty frames give the tint time to settle.
        duel.Game.RunFrames(30);
        Assert.Equal(Rgba.White, duel.Player.skeletonPlayer.Tint);
        Rgba dimmed = duel.Npc.skeletonPlayer.Tint;
        Assert.True(dimmed.R < 0.9f && dimmed.G < 0.9f && dimmed.B < 0.9f, $"{dimmed}");

        duel.StandApart(4);
        duel.Game.RunFrames(30);
        Assert.Equal((Rgba.White, Rgba.White), (duel.Player.skeletonPlayer.Tint, duel.Npc.skeletonPlayer.Tint));
    }

    private static bool IsInFront(BaseController fighter, BaseController other)
    {
        // The arena draws its children in the order of the list.
        List<Node> drawn = [.. fighter.Parent!.Children];
        return drawn.IndexOf(fighter) > drawn.IndexOf(other);
    }
}
