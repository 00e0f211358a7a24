namespace Quelvaris.Engine.Timing;

/// <summary>What a routine waits for. Every wait lasts at least until the next frame.</summary>
public readonly record struct Wait
{
    public static Wait Frame => default;

    internal float Duration { get; private init; }

    internal bool IsRealTime { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsRealTime = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
