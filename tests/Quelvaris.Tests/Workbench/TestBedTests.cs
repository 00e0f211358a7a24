/*
 * Plays the test scene by pressing keys and stepping frames. The constructor opens the scene in
 * the inherited World before each test, so both tests start from a fresh one.
 */
using Quelvaris.Engine.Input;
using Quelvaris.Engine.Scenes;
using Quelvaris.Workbench.TestScene;

namespace Quelvaris.Tests.Workbench;

/// <summary>The scene of the test components.</summary>
public sealed class TestBedTests : EmptyWorld
{
    public TestBedTests() => TestBed.Open(World, TestBed.Name);

    [Fact]
    public void TheWalkerJumpsOnlyFromTheGroundAndLandsAgain()
    {
        PlayerMove walker = World.Root.Descendants().OfType<PlayerMove>().Single();
        // These frames let the walker come to rest before its floor height is noted.
        RunFrames(10);
        float floor = walker.GlobalPosition.Y;
        World.Host.Input.PressKey(Key.Space);
        RunFrames(8);
        Assert.False(walker.isGround);
        Assert.True(walker.GlobalPosition.Y > floor + 1);

        RunFrames(120);
        Assert.Equal(floor, walker.GlobalPosition.Y, tolerance: 0.01);
    }

    [Fact]
    public void ReachingTheFlagAsksForASceneThatDoesNotExist()
    {
        // The key is not released, so it stays held while the frames run.
        World.Host.Input.PressKey(Key.Right);
        UnknownSceneException error = Assert.Throws<UnknownSceneException>(() => RunFrames(300));
        Assert.Contains("Car2dGame", error.Message, StringComparison.Ordinal);
    }
}
