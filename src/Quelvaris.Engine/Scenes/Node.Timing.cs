using Quelvaris.Engine.Timing;
using Quelvaris.Engine.Tweening;

namespace Quelvaris.Engine.Scenes;

/// <summary>Timed work that a node owns. Hiding the node ends its routines; destroying it ends its tweens as well.</summary>
public partial class Node
{
    public Clock Clock => World.Clock;

    /// <summary>Rises whenever the node's routines are ended; a routine runs only while this is what it started with.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Starts a routine and runs it at once up to its first wait. On an inactive node it ends there.</summary>
    public Routine Run(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        routine.Resume();
        if (routine.IsRunning)
            World.Schedule(routine);
        return routine;
    }

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Calls <paramref name="apply"/> each frame with a progress that runs from 0 to 1, in game time.</summary>
    public Tween Animate(float seconds, Action<float> apply)
    {
        var tween = new Tween(this, seconds, apply);
        World.Schedule(tween);
        return tween;
    }

    /// <summary>A delayed call, in game time unless the result is told otherwise.</summary>
    public Tween After(float seconds, Action action) => Animate(seconds, static _ => { }).Then(action);

    public void KillTweens() => World.KillTweensOf(this);
}
