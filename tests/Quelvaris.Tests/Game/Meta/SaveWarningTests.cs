/*
 * Fills the in-memory store so that saves fail, then checks when the warning appears: at home,
 * beside the quit question and in a fight. xUnit builds a new instance for each test, so no full
 * store or earlier warning carries over from one test to the next, and Dispose ends the game.
 */
using Quelvaris.Engine.Input;
using Quelvaris.Engine.Storage;
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.State;
using Quelvaris.Workbench.Driving;

namespace Quelvaris.Tests.Game.Meta;

/// <summary>A save that fails is told on screen, once until saving works again, and never in a fight's way.</summary>
public sealed class SaveWarningTests : IDisposable
{
    private const string Warning = "SaveFailed";

    private readonly GameDriver game = GameDriver.AtHome();

    private MemoryStore Store => (MemoryStore)game.Platform.Store;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFailedSaveIsToldOnceUntilSavingWorksAgainAndEverySaveTriesAgain()
    {
        Store.IsFull = true;
        game.TapWhenReady("menu", "Settings", "Music");
        game.RunFrames(1);
        Assert.True(game.Shows(Warning));
        game.RunSeconds(8);
        Assert.False(game.Shows(Warning));

        // The store is still full, so this change cannot be saved either, but the failure has
        // already been told.
        game.Tap("Music");
        game.RunFrames(1);
        Assert.False(game.Shows(Warning));

        // With room again, one tap must add exactly one commit and clear the failure. That success
        // is what allows the next failure to be told.
        int commits = Store.Commits;
        Store.IsFull = false;
        game.Tap("Music");
        game.RunFrames(1);
        Assert.Equal((commits + 1, false), (Store.Commits, Store.HasFailed));

        Store.IsFull = true;
        game.Tap("Music");
        game.RunFrames(1);
        Assert.True(game.Shows(Warning));
    }

    [Fact]
    public void LeavingAsksWithoutClaimingThatAllIsSaved()
    {
        Store.IsFull = true;
        game.Hub.UserEmpty.AddGold(1);
        game.Press(Key.Escape);

        // The question itself carries the news, so the separate warning must not appear as well.
        Assert.True(game.Shows("QuitQuestionUnsaved"));
        Assert.False(game.Shows("QuitQuestion"));
        Assert.False(game.Shows(Warning));
    }

    [Fact]
    public void TheWarningLeavesAFightRunningAndItsControlsFree()
    {
        Store.IsFull = true;
        game.EnterMatch(FightMode.VesusMode);
        game.RunUntilFight();

        Assert.True(game.Shows(Warning));
        Assert.False(game.World.Clock.IsStopped);
        Assert.True(game.CanTap(PlayerController.InputMeleeAttack) && game.CanTap("pause"));
    }
}
