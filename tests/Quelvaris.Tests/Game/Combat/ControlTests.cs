/*
 * Drives a real duel or match through simulated pointer, key and gamepad input, then reads the
 * stick, the player's state and the display to see what came of it. The stick tests turn input
 * into directions, the fade test compares opacities, and the lock test follows one held key
 * through the stages of a match. The last test hits the opponent directly and times the bars.
 * Steps depend on the time run before them, so their order matters.
 */
using Quelvaris.Engine.Input;
using Quelvaris.Game.Combat.Controls;
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Hud;
using Quelvaris.Game.Combat.Matches;
using Quelvaris.Game.State;
using Quelvaris.Workbench.Driving;

namespace Quelvaris.Tests.Game.Combat;

/// <summary>The on-screen controls, the keys behind them, and the health bars.</summary>
public sealed class ControlTests
{
    [Theory]
    [InlineData(10, 1, 0, 1)]
    [InlineData(30, 1, 1, 1)]
    [InlineData(90, 1, 1, 0)]
    [InlineData(225, 3, -1, -1)]
    [InlineData(90, 0.1f, 0, 0)]
    public void ADraggedStickSnapsToOneOfNineDirections(float degreesFromUp, float radii, float x, float y)
    {
        using var duel = new Duel();
        VariableJoystick stick = duel.Player.variableJoystick;
        (float sin, float cos) = float.SinCosPi(degreesFromUp / 180);
        duel.Game.Input.PressPointer(stick.GlobalPosition);
        // Screen Y grows downward, hence the minus on the cosine. At 225 degrees both sine and
        // cosine are about -0.71, so the pointer goes left and down and the stick must read (-1,
        // -1).
        duel.Game.Input.MovePointer(stick.GlobalPosition + (new Vector2(sin, -cos) * radii * stick.background.Size.X / 2));
        duel.Game.RunFrames(1);
        Assert.Equal((x, y), (stick.Horizontal, stick.Vertical));

        duel.Game.Input.ReleasePointer(Vector2.Zero);
        duel.Game.RunFrames(1);
        Assert.Equal(Vector2.Zero, stick.input);
    }

    [Theory]
    [InlineData(Key.W, Key.D, Key.J, "AttackHorizontal")]
    [InlineData(Key.Right, Key.Down, Key.J, "AttackNormal")]
    [InlineData(Key.PadUp, Key.PadLeft, Key.PadWest, "AttackHorizontal")]
    public void OfTwoDirectionKeysTheLaterOnePicksTheAttack(Key first, Key second, Key attack, string expected)
    {
        using var duel = new Duel();
        duel.Game.Hold(first);
        // The first key is still down here, so both directions compete when the attack arrives.
        duel.Game.Hold(second);
        duel.Game.Hold(attack);
        Assert.Equal(Enum.Parse<PlayerState>(expected), duel.Player.playerState);
    }

    [Theory]
    [InlineData("keys", true)]
    [InlineData("gamepad", true)]
    [InlineData("pointer", false)]
    [InlineData("keys, then the pointer", false)]
    public void PlayWithKeysFadesTheControlsToTheirKeysNamesAndThePointerBringsThemBack(string hands, bool isFaint)
    {
        using var duel = new Duel();
        OnScreenControls controls = duel.Game.Get<MatchDisplay>().Controls;
        // The rows are matched by prefix and suffix, so "keys, then the pointer" runs both the key
        // press and the tap, in that order.
        if (hands.StartsWith("keys", StringComparison.Ordinal))
            duel.Game.Press(Key.U);
        if (hands == "gamepad")
            duel.Game.Press(Key.PadNorth);
        if (hands.EndsWith("pointer", StringComparison.Ordinal))
            duel.Game.TapAt(controls.Skill2.GlobalPosition);
        duel.Game.RunSeconds(1);

        Assert.Equal(isFaint, controls.Skill2.Opacity < 0.3f);
        // A faint control has a cap that is brighter by the inverse factor: 0.25 needs 4, which
        // keeps the key's name at full strength.
        Assert.Equal(1, controls.Skill2.Opacity * controls.Skill2.Cap.Opacity, 3);
        Assert.Equal(1, controls.Stick.Opacity * controls.StickKeys.Opacity, 3);
    }

    [Fact]
    public void TheLockStopsPressesButNoReleaseAndAHeldDirectionSteersOnceItGoes()
    {
        using var game = GameDriver.AtHome();
        GameManager match = game.EnterMatch(FightMode.Training);
        VariableJoystick stick = match.objPlayer.variableJoystick;
        game.Hold(Key.D);
        Assert.Equal(0, stick.Horizontal);

        // D stays down from before the fight, so it must steer without a second press.
        game.RunUntilFight();
        Assert.Equal(1, stick.Horizontal);
        stick.SetStopDrag();
        // D is still held, yet a stopped drag must not pick it up again in later frames.
        game.RunFrames(5);
        Assert.Equal(0, stick.Horizontal);

        game.Hold(Key.A);
        game.Hold(Key.H);
        game.RunUntil(() => match.objPlayer.isDefending);
        // The lock comes while both keys are down. If it swallowed the releases, the player would
        // go on guarding and walking.
        match.objLockController.Show();
        game.Release(Key.A);
        game.Release(Key.H);
        game.RunUntil(() => !match.objPlayer.isDefending, within: 1);
        Assert.Equal(0, stick.Horizontal);
    }

    [Fact]
    public void TheRedBarWaitsTwoSecondsAfterTheLastBlowAndABlowInItsSlideSnapsIt()
    {
        using var duel = new Duel();
        NpcUIInfor bars = duel.Game.Get<NpcUIInfor>();
        Duel.Hit(duel.Npc, duel.Npc.maxHealth / 5);
        duel.Game.RunSeconds(1);
        Duel.Hit(duel.Npc, duel.Npc.maxHealth / 5);
        // This is 2.9 seconds after the first blow but only 1.9 after the second, so a full red
        // bar shows that each blow restarts the wait.
        duel.Game.RunSeconds(1.9f);
        Assert.Equal(0.6f, bars.imgSliderHealth.Fill, 0.001f);
        Assert.Equal(1, bars.imgSliderRed.Fill);

        duel.Game.RunSeconds(0.2f);
        // The slide from 1 towards 0.6 has run for about a tenth of a second. The third blow then
        // drops the red bar straight to the new health, 0.4.
        Assert.InRange(bars.imgSliderRed.Fill, 0.7f, 0.9f);
        Duel.Hit(duel.Npc, duel.Npc.maxHealth / 5);
        Assert.Equal(0.4f, bars.imgSliderRed.Fill, 0.001f);
    }
}
