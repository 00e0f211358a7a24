using Quelvaris.Engine.Scenes;

namespace Quelvaris.Engine.Timing;

/// <summary>A running timeline of steps and waits, owned by a node.</summary>
public sealed class Routine
{
    private readonly Node owner;
    private readonly IEnumerator<Wait> steps;
    private readonly int epoch;
    private bool hasEnded;
    private Wait wait;
    private long waitFrame;
    private double dueTime;

    internal Routine(Node owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        epoch = owner.RoutineEpoch;
    }

    public bool IsRunning => !hasEnded && epoch == owner.RoutineEpoch && owner.IsActive;

    /// <summary>Ends the routine. One that stops itself still finishes its step.</summary>
    public void Stop() => hasEnded = true;

    internal bool IsDue(Clock clock) => clock.Frame > waitFrame && TimeOf(clock) + Clock.Tolerance >= dueTime && IsRunning;

    internal void Resume()
    {
        bool hasMore = false;
        try
        {
            hasMore = steps.MoveNext();
        }
        finally
        {
            hasEnded |= !hasMore;
        }

        if (!hasMore)
            return;
        wait = steps.Current;
        waitFrame = owner.Clock.Frame;
        dueTime = TimeOf(owner.Clock) + wait.Duration;
    }

    private double TimeOf(Clock clock) => wait.IsRealTime ? clock.RealTime : clock.Time;
}
