/*
 * Checks the engine's frame loop by letting callbacks write words into Heard and comparing that
 * list with the expected order. The base class gives each test a world that moves only when
 * RunFrames is called, and sixty frames make one second. Say supplies the routines, and Probe
 * stands in for a node that takes part in each stepping phase. Tests that provoke errors build a
 * second world, because the error handler is set on its host.
 */
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Timing;
using Quelvaris.Engine.Tweening;
using Quelvaris.Workbench;

namespace Quelvaris.Tests.Engine;

/// <summary>The order of a frame, and the lives of nodes, routines and tweens.</summary>
public sealed class FrameTests : EmptyWorld
{
    /// <summary>
    /// The routine waits one frame and the tween has no delay, so both fall due in the same
    /// RunFrames(1) as the probe's own steps. The list therefore shows their places between Step
    /// and AnimationStep.
    /// </summary>
    [Fact]
    public void AFrameRunsItsPhasesInOrder()
    {
        RunFrames(1);
        Probe probe = World.Root.Add(new Probe(Heard));
        probe.Run(Say(Wait.Frame, "routine"));
        probe.After(0, () => Heard.Add("tween"));
        RunFrames(1);

        Assert.Equal(["create", "first", "physics", "step", "routine", "tween", "animation", "camera"], Heard);
    }

    /// <summary>
    /// Two holders stop the clock, so releasing "pause" alone changes nothing: after 60 frames the
    /// real second is over, while the game second and the move have not begun.
    /// </summary>
    [Fact]
    public void GameTimeStandsStillUntilTheLastHolderLetsGo()
    {
        Node node = World.Root.Add(new Node());
        node.Run(Say(Wait.Seconds(1), "game"));
        node.Run(Say(Wait.RealSeconds(1), "real"));
        node.MoveTo(new Vector2(60, 0), 1);
        World.Clock.Hold("pause");
        World.Clock.Hold("charge");
        World.Clock.Release("pause");
        RunFrames(60);
        Assert.Equal(["real"], Heard);
        Assert.Equal(0, node.Position.X);

        World.Clock.Release("charge");
        // Frame 59 is one short of a game second. The 60th ends both the wait and the move, which
        // covers exactly 60 units.
        RunFrames(59);
        Assert.Equal(["real"], Heard);
        RunFrames(1);
        Assert.Equal(["real", "game"], Heard);
        Assert.Equal(60, node.Position.X);
    }

    /// <summary>
    /// Hiding the parent ends the child's routine, and showing it again does not bring it back. The
    /// 30 frames are 0.5 s, enough for the tween at 0.1 s but not for the one at 1 s, which the
    /// destruction must cancel.
    /// </summary>
    [Fact]
    public void HidingEndsRoutinesForGoodAndDestroyingEndsTweensAndReferences()
    {
        Node parent = World.Root.Add(new Node().With(new Node().As(out Node child)));
        World.Publish(child);
        child.Run(Say(Wait.Seconds(0.1f), "routine"));
        child.After(0.1f, () => Heard.Add("early"));
        child.After(1, () => Heard.Add("late"));
        parent.Hide();
        parent.Show();
        RunFrames(30);
        parent.Destroy();
        RunFrames(60);

        Assert.Equal(["early"], Heard);
        Assert.Null(World.Find<Node>());
        Assert.Equal(0, World.RoutineCount + World.TweenCount);
    }

    /// <summary>
    /// Both callbacks belong to the same node, so the exception from the first must be passed to
    /// OnError without costing the node its second one.
    /// </summary>
    [Fact]
    public void AFailingNodeIsReportedAndTheFrameGoesOn()
    {
        using var world = new World(new Host(Repository.Content) { OnError = error => Heard.Add(error.Message) });
        world.MakeCurrent();
        Node node = world.Root.Add(new Node());
        node.After(0, () => throw new InvalidOperationException("broken"));
        node.After(0, () => Heard.Add("sound"));
        world.RunFrame();
        world.RunFrame();

        Assert.Equal(["broken", "sound"], Heard);
    }

    /// <summary>
    /// The second frame would report "broken" again if the failed routine were still being polled.
    /// </summary>
    [Fact]
    public void AFailingConditionIsReportedOnceAndEndsOnlyItsRoutine()
    {
        using var world = new World(new Host(Repository.Content) { OnError = error => Heard.Add(error.Message) });
        world.Root.Run(Say(Wait.Until(() => throw new InvalidOperationException("broken")), "never"));
        world.Root.Run(Say(Wait.Frame, "sound"));
        world.RunFrame();
        world.RunFrame();
        Assert.Equal(["broken", "sound"], Heard);
    }

    /// <summary>
    /// Climber reorders its parent's children in the middle of their being shown. A walk by index
    /// over the live list would skip the sibling that slides into the slot Climber left.
    /// </summary>
    [Fact]
    public void AChildThatMovesAsItIsShownLeavesNoSiblingInactive()
    {
        Node parent = World.Root.Add(new Node().Hidden().With(new Climber(), new Node(), new Node()));
        parent.Show();
        Assert.All(parent.Children, child => Assert.True(child.IsActive));
    }

    /// <summary>
    /// An iterator, so the word is recorded only when the routine is resumed after its wait. A
    /// routine that is ended earlier leaves no trace.
    /// </summary>
    private IEnumerator<Wait> Say(Wait wait, string word)
    {
        yield return wait;
        Heard.Add(word);
    }

    private sealed class Climber : Node
    {
        protected override void OnShow() => BringToFront();
    }

    private sealed class Probe(List<string> heard) : Node, IPhysicsStep, IFrameStep, IAnimationStep, ICameraStep
    {
        public void PhysicsStep() => heard.Add("physics");

        public void Step() => heard.Add("step");

        public void AnimationStep() => heard.Add("animation");

        public void CameraStep() => heard.Add("camera");

        protected override void OnCreate() => heard.Add("create");

        protected override void OnFirstFrame() => heard.Add("first");
    }
}
