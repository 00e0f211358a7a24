namespace Quelvaris.Game.Combat.Figures.Motion;

/// <summary>A file of clips/. A moves file is laid over its weapon family's, and that over the common one.</summary>
internal sealed class MotionSheet
{
    /// <summary>The moves file that this one varies.</summary>
    public string? Like { get; init; }

    /// <summary>The distance to the opponent, in units, from which a strike needs no lunge.</summary>
    public float? StandOff { get; init; }

    public Vector2? Anchor1 { get; init; }

    public Vector2? Anchor2 { get; init; }

    public Dictionary<string, PoseSheet> Poses { get; init; } = [];

    public Dictionary<string, StrokeSheet> Strokes { get; init; } = [];

    public Dictionary<string, StepSheet[]> Clips { get; init; } = [];
}
