using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Timing;

namespace Quelvaris.Engine.Tweening;

/// <summary>A change spread over time, linear and in game time unless told otherwise. It ends with its owner.</summary>
public sealed class Tween
{
    private readonly float seconds;
    private readonly Action<float> apply;
    private Ease ease;
    private bool isRealTime;
    private bool hasEnded;
    private double elapsed;
    private Action? completed;

    internal Tween(Node owner, float seconds, Action<float> apply)
    {
        Owner = owner;
        this.seconds = seconds;
        this.apply = apply;
    }

    public bool IsRunning => !hasEnded && !Owner.IsDestroyed;

    internal Node Owner { get; }

    internal string? Id { get; private set; }

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween InRealTime()
    {
        isRealTime = true;
        return this;
    }

    public Tween Delayed(float delay)
    {
        elapsed = -delay;
        return this;
    }

    public Tween WithId(string id)
    {
        Id = id;
        return this;
    }

    /// <summary>Adds a call for when the tween has run to its end; a killed tween makes none.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    public void Kill() => hasEnded = true;

    internal void Advance()
    {
        if (!IsRunning || (!isRealTime && Owner.Clock.Delta == 0))
            return;
        elapsed += 1.0 / Clock.FramesPerSecond;
        if (elapsed < 0)
            return;
        bool isComplete = hasEnded = elapsed + Clock.Tolerance >= seconds;
        apply(isComplete ? 1 : ease.At((float)(elapsed / seconds)));
        if (isComplete)
            completed?.Invoke();
    }
}
