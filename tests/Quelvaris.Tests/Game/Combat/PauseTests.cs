/*
 * Covers how pausing works together with the match clock, cooldowns, lost input and saved
 * settings. The first three tests pause a running duel by key, button or lost device and compare
 * clock and cooldowns before and after. The last goes from home through two matches and back, then
 * restarts the game to read what was saved. Several holds can stop the clock at once, so it runs
 * only when the last one is gone.
 */
using Quelvaris.Engine.Input;
using Quelvaris.Game.Combat.Hud;
using Quelvaris.Game.Combat.Matches;
using Quelvaris.Game.Composition;
using Quelvaris.Game.Meta.Boosters;
using Quelvaris.Game.State;
using Quelvaris.Workbench.Driving;

namespace Quelvaris.Tests.Game.Combat;

/// <summary>What a pause holds, and what its panel saves.</summary>
public sealed class PauseTests
{
    [Fact]
    public void APauseOutlastsAChargeAndHoldsTheClockAndTheCooldowns()
    {
        using var duel = new Duel();
        GameDriver game = duel.Game;
        // U starts a charge that stops the clock by itself. The two presses of Escape open and
        // close the pause within it.
        game.Press(Key.U);
        game.Press(Key.Escape);
        game.Press(Key.Escape);
        Assert.True(game.World.Clock.IsStopped, "Resuming must not end the charge's own hold.");

        game.Tap("pause");
        int seconds = GameManager.THIS.SecondsLeft;
        game.RunSeconds(20);
        Assert.Equal((seconds, false), (GameManager.THIS.SecondsLeft, duel.Player.isReloadSkill1));

        game.Tap("Resume");
        // Nothing was counted down during the twenty paused seconds, so the cooldown still needs
        // time after Resume.
        game.RunSeconds(duel.Player.timeCoolDownSkill1);
        Assert.True(duel.Player.isReloadSkill1);
        Assert.True(GameManager.THIS.SecondsLeft < seconds);
    }

    [Fact]
    public void TheOpponentsCooldownsRunOnInAPause()
    {
        using var duel = new Duel();
        duel.Npc.StepDefTutorial();
        duel.Game.Press(Key.Escape);
        Assert.False(duel.Npc.isReloadSkill1);

        // The clock stays stopped throughout, so the opponent's cooldown must be counted by other
        // time than the match's.
        duel.Game.RunSeconds(duel.Npc.timeCoolDownSkill1);

        Assert.Equal((true, true), (duel.Game.World.Clock.IsStopped, duel.Npc.isReloadSkill1));
    }

    [Theory]
    [InlineData("the focus", Key.D)]
    [InlineData("the gamepad", Key.PadRight)]
    public void LosingTheFocusOrTheGamepadLetsGoAndPausesButNotAfterAKnockOut(string lost, Key held)
    {
        using var duel = new Duel();
        GameDriver game = duel.Game;
        Action lose = lost == "the focus" ? game.Input.LoseFocus : game.Input.LoseGamepad;
        game.Hold(held);
        lose();
        // A second loss must not add a second hold, or the single Resume below would leave the
        // clock stopped.
        lose();
        game.RunFrames(3);
        game.Tap("Resume");
        // The key was never released, so only the loss itself can have set the stick back to 0.
        Assert.Equal((false, 0), (game.World.Clock.IsStopped, duel.Player.variableJoystick.Horizontal));

        duel.Npc.SetDie();
        lose();
        game.Press(Key.Escape);
        Assert.False(game.CanTap("Resume"));
    }

    [Fact]
    public void SettingsAreSavedAtOnceAndLeavingSpendsTheBoosters()
    {
        using var game = GameDriver.AtHome(hub => hub.storyData.CurrentMode.currentMapOpen = 1);
        // One booster is in stock, worth 30 percent more health in the first match.
        BoosterUI.THIS.listBoosters[(int)IndexBooster.BoostHp] = 1;
        GameManager match = game.EnterMatch(FightMode.StoryMode);
        game.RunUntilFight();
        Assert.Equal(match.objPlayer.characterData.Hp * 1.3f, match.objPlayer.maxHealth);

        foreach (string button in (string[])["pause", "Music", "PrevControl"])
            game.Tap(button);
        Assert.True(game.Get<MatchDisplay>().Controls.objContainMoveKey.IsShown);
        game.Tap("Replay");
        game.RunUntilScene(MatchScene.Name);
        // match is still the first match, while GameManager.THIS is the replayed one. Its plain
        // health shows that the booster was spent.
        Assert.Equal(match.objPlayer.characterData.Hp, GameManager.THIS.objPlayer.maxHealth);

        game.RunUntilFight();
        game.Tap("pause");
        game.Tap("Quit");
        game.RunUntilScene(HomeScene.Name);
        Assert.False(game.World.Clock.IsStopped);
        // No step here saves explicitly, so the values after the restart must have been stored by
        // the taps: music off, effects still on, and keys in place of the stick.
        game.Restart();
        Assert.Equal((0, 1, 0), (game.Hub.UserEmpty.onOffbgm, game.Hub.UserEmpty.onOffSfx, game.Hub.UserEmpty.key_Joystick));
    }
}
