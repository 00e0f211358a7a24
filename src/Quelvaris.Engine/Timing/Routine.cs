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

    /// <summary>Runs to the next wait, unless the present one's condition does not hold yet.</summary>
    internal void Resume()
    {
        bool goesOn = false;
        try
        {
            goesOn = wait.Condition?.Invoke() == false || TryStep();
        }
        finally
        {
            hasEnded |= !goesOn;
        }
    }

    private bool TryStep()
    {
        if (!steps.MoveNext())
            return false;
        wait = steps.Current;
        waitFrame = owner.Clock.Frame;
        dueTime = TimeOf(owner.Clock) + wait.Duration;
        return true;
    }

    private double TimeOf(Clock clock) => wait.IsRealTime ? clock.RealTime : clock.Time;
}
