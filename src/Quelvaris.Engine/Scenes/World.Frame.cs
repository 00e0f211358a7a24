/*
 * Runs a world's frame in a fixed order: clock and input, first frames, physics, frame steps,
 * routines, tweens, animation, camera. Nodes that become active queue up in newcomers, and their
 * first frame enters them into the step lists that they have an interface for. Routines and tweens
 * wait in lists of their own, which are swept of ended entries after each pass.
 */
using Quelvaris.Engine.Timing;
using Quelvaris.Engine.Tweening;

namespace Quelvaris.Engine.Scenes;

/// <summary>The order of work within one frame.</summary>
public sealed partial class World
{
    private readonly Queue<Node> newcomers = new();
    private readonly List<Routine> routines = [];
    private readonly List<Tween> tweens = [];
    private readonly StepList<IPhysicsStep> physicsSteps;
    private readonly StepList<IFrameStep> frameSteps;
    private readonly StepList<IAnimationStep> animationSteps;
    private readonly StepList<ICameraStep> cameraSteps;

    public int RoutineCount => routines.Count;

    public int TweenCount => tweens.Count;

    public void RunFrame()
    {
        using Visit visit = Enter();
        // A covered world returns before its clock advances, so its game time, routines and tweens
        // stand still.
        if (TryRunCover())
            return;
        Clock.AdvanceRealTime();
        Input.Dispatch();
        Clock.AdvanceGameTime();
        RunFirstFrames();
        // Runs as often as the clock grants a step, so a frame may have none or several.
        while (Clock.TakePhysicsStep())
            physicsSteps.Run();
        frameSteps.Run();
        RunRoutines();
        RunTweens();
        animationSteps.Run();
        cameraSteps.Run();
    }

    /// <summary>Ends every tween that was given this id.</summary>
    public void KillTweens(string id)
    {
        foreach (Tween tween in tweens)
        {
            if (tween.Id == id)
                tween.Kill();
        }
    }

    /// <summary>Runs one node's work so that its failure, when the host listens for failures, spares the others.</summary>
    public void Guard<T>(Action<T> work, T subject)
    {
        try
        {
            work(subject);
        }
        catch (Exception error) when (Host.OnError is { } report)
        {
            report(error);
        }
    }

    internal void AwaitFirstFrame(Node node) => newcomers.Enqueue(node);

    internal void Schedule(Routine routine) => routines.Add(routine);

    internal void Schedule(Tween tween) => tweens.Add(tween);

    internal void KillTweensOf(Node owner)
    {
        foreach (Tween tween in tweens)
        {
            if (tween.Owner == owner)
                tween.Kill();
        }
    }

    private void RunFirstFrames()
    {
        // A node activated by another's OnFirstFrame joins this same queue and still gets its
        // first frame now; one activated in a later phase waits for the next frame.
        while (newcomers.TryDequeue(out Node? node))
        {
            // Showing, hiding and showing a node before its first frame queues it twice. The first
            // entry runs it, and the second is dropped here, so it enters the step lists once.
            if (!node.AwaitsFirstFrame)
                continue;
            physicsSteps.AddIfItSteps(node);
            frameSteps.AddIfItSteps(node);
            animationSteps.AddIfItSteps(node);
            cameraSteps.AddIfItSteps(node);
            Guard(static node => node.RunFirstFrame(), node);
        }
    }

    private void RunRoutines()
    {
        // The count is read anew each round because a resumed routine may start others, which are
        // appended and checked in this same pass.
        for (int i = 0; i < routines.Count; i++)
        {
            if (routines[i].IsDue(Clock))
                Guard(static routine => routine.Resume(), routines[i]);
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void RunTweens()
    {
        // A tween that another one's completion starts waits for the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
            Guard(static tween => tween.Advance(), tweens[i]);
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
