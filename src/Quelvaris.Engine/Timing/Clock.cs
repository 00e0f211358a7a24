namespace Quelvaris.Engine.Timing;

/// <summary>Real time, which counts frames, and game time, which stands still while anything holds it.</summary>
public sealed class Clock
{
    public const int FramesPerSecond = 60;
    public const float FrameSeconds = 1f / FramesPerSecond;
    public const float PhysicsSeconds = 1f / PhysicsStepsPerSecond;

    /// <summary>Keeps rounding from stretching a time of whole frames by one more.</summary>
    internal const double Tolerance = 1e-5;

    private const int PhysicsStepsPerSecond = 50;

    private readonly HashSet<object> holders = [];
    private long gameFrames;
    private long physicsSteps;

    public long Frame { get; private set; }

    public double RealTime => (double)Frame / FramesPerSecond;

    public double Time => (double)gameFrames / FramesPerSecond;

    /// <summary>The game time that this frame covers: one frame's worth, or zero.</summary>
    public float Delta { get; private set; }

    /// <summary>Whether the time scale is 0.</summary>
    public bool IsStopped => holders.Count > 0;

    /// <summary>Keeps the time scale at 0 until this holder, and every other one, has let go.</summary>
    public void Hold(object holder) => holders.Add(holder);

    public void Release(object holder) => holders.Remove(holder);

    public void ReleaseAll() => holders.Clear();

    internal void AdvanceRealTime() => Frame++;

    internal void AdvanceGameTime()
    {
        Delta = IsStopped ? 0 : FrameSeconds;
        if (!IsStopped)
            gameFrames++;
    }

    internal bool TakePhysicsStep()
    {
        if (IsStopped || (physicsSteps + 1) * FramesPerSecond > gameFrames * PhysicsStepsPerSecond)
            return false;
        physicsSteps++;
        return true;
    }
}
