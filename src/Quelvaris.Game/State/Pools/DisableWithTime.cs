using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Timing;

namespace Quelvaris.Game.State.Pools;

/// <summary>Hides its parent a number of seconds of game time after each showing, which returns it to its pool.</summary>
internal class DisableWithTime : Node, IFrameStep
{
    /// <summary>Keeps rounding from stretching a time of whole frames by one more.</summary>
    private const double Tolerance = 1e-5;

    /// <summary>The seconds to wait, read at each showing.</summary>
    public float time;

    private double dueAt;

    protected virtual double Now => Clock.Time;

    public void Step()
    {
        if (Now + Tolerance >= dueAt)
            Parent?.Hide();
    }

    protected override void OnShow() => dueAt = Now + Math.Max(time, Clock.FrameSeconds);
}
