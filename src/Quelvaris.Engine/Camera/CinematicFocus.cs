using Quelvaris.Engine.Scenes;

namespace Quelvaris.Engine.Camera;

/// <summary>Draws the camera onto one node for a moment and lets it go again, in real time.</summary>
public sealed class CinematicFocus
{
    private const float ReturnSeconds = 0.3f;

    private Node? target;
    private float easeInSeconds;
    private float holdSeconds;
    private float elapsed;

    /// <summary>Raised when the camera is back from a focus that has run its course.</summary>
    public event Action? Finished;

    /// <summary>A focus that is not enabled leaves the camera alone.</summary>
    public bool IsEnabled { get; set; } = true;

    public bool HasTarget => target is not null;

    /// <summary>How far the camera has gone over to the focus, from 0 to 1.</summary>
    internal float Weight { get; private set; }

    internal Vector2 Point { get; private set; }

    internal float Zoom { get; private set; } = 1;

    /// <summary>Starts a focus in place of any that is under way.</summary>
    public void Play(Node subject, float easeIn, float hold, float zoom) =>
        (target, easeInSeconds, holdSeconds, Zoom, elapsed) = (subject, easeIn, hold, zoom, 0);

    public void Stop() => (target, Weight) = (null, 0);

    internal void Advance(float seconds)
    {
        if (target is null || !IsEnabled)
            return;

        elapsed += seconds;
        float returned = (elapsed - easeInSeconds - holdSeconds) / ReturnSeconds;
        float progress = Math.Clamp(MathF.Min(elapsed / easeInSeconds, 1 - returned), 0, 1);
        Weight = progress * progress * (3 - (2 * progress));
        Point = target.GlobalPosition;
        if (returned < 1)
            return;

        Finished?.Invoke();
        Stop();
    }
}
